/*
 * Serves one game configuration, found on first use and then held in memory. The search goes from
 * memory to the cache file to the built-in resource, and the first copy that parses wins.
 * SetGameConfig replaces the held copy and rewrites the cache, so the next start finds it there.
 * Loading problems are logged and turned into null; only the GameConfig getter turns that null
 * into an exception.
 */
using Newtonsoft.Json;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Serialization;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Configuration;

/// <summary>Keeps the game configuration in memory and in a cache file, and falls back to the built-in copy.</summary>
public sealed class ConfigurationStorage : IConfigurationStorage, IConfigurationHashSource
{
    private const string ConfigFileName = "gameConfig.txt";
    private const string ResourcesConfigFileName = "gameConfig";

    /// <summary>
    /// Shared by reading and writing, so that what SetGameConfig caches can be read back under the
    /// same rules.
    /// </summary>
    private readonly JsonSerializerSettings settings = new DefaultSerializerSettings();
    private readonly string path = Path.Combine(PersistentData.Current.Folder, ConfigFileName);
    private readonly TextResources resources = TextResources.Current;
    private GameConfig? gameConfig;

    public GameConfig GameConfig =>
        Held ?? throw new InvalidOperationException("No game configuration could be loaded.");

    /// <summary>Null when no configuration can be loaded.</summary>
    public string? GameConfigHash => Held?.Hash;

    /// <summary>
    /// Only a success is remembered: while both sources fail, another read of the property searches
    /// them again.
    /// </summary>
    private GameConfig? Held => gameConfig ??= LoadFromCache() ?? LoadFromResources();

    public void SetGameConfig(GameConfig gameConfig)
    {
        ArgumentNullException.ThrowIfNull(gameConfig, nameof(SetGameConfig));
        // Indexes are built before the field is assigned. If that throws, the previous
        // configuration stays in use and the cache file is untouched.
        gameConfig.BuildIndexes();
        this.gameConfig = gameConfig;
        WriteCache(JsonConvert.SerializeObject(gameConfig, settings));
    }

    private GameConfig? LoadFromCache()
    {
        if (File.Exists(path))
            return Parse(() => File.ReadAllText(path));
        GameLog.LogWarning("The game configuration file {path} is not exists.", path);
        return null;
    }

    private GameConfig? LoadFromResources()
    {
        if (resources.Load(ResourcesConfigFileName) is not { } text)
        {
            GameLog.LogWarning("The game configuration file in resources gameConfig is not exists.");
            return null;
        }
        var builtIn = Parse(() => text);
        // The built-in text is cached only once it has parsed, and is written as it stands,
        // without being serialized again.
        if (builtIn is not null)
            WriteCache(text);
        return builtIn;
    }

    /// <summary>
    /// Takes a function rather than a text so that an error while reading the file is caught here
    /// too, and the search can go on to the next source.
    /// </summary>
    private GameConfig? Parse(Func<string> read)
    {
        try
        {
            // A missing or empty Hash counts as no configuration, even when the JSON itself is
            // well formed.
            if (JsonText.Read<GameConfig>(read(), settings) is not { Hash.Length: > 0 } config)
                throw new JsonSerializationException("The text holds no configuration.");
            config.BuildIndexes();
            return config;
        }
        catch (Exception exception)
        {
            // Damage can leave well-formed JSON whose indexes then fail in any way; it must not stop start-up.
            GameLog.LogError(
                exception,
                "An error has occurred while loading game configuration. {message}",
                exception.Message
            );
            return null;
        }
    }

    private void WriteCache(string text)
    {
        try
        {
            AtomicFile.WriteAllText(path, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A failed write costs only the cached copy; the configuration in memory stays in use.
            GameLog.LogError(exception, "The game configuration could not be cached in {path}.", path);
        }
    }
}
