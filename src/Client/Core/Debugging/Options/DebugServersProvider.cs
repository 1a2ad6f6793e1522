/*
 * Keeps the server entries in memory and copies them to and from a single preferences key as JSON.
 * Load replaces the list with the stored one, Add changes only memory, and Save writes the whole
 * list back, so a caller must follow Add with Save for an entry to last. Entries are told apart by
 * name, not by address.
 */
using Newtonsoft.Json;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Serialization;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Debugging;

/// <summary>The stored list of meta servers that the debug panel offers.</summary>
public sealed class DebugServersProvider
{
    private const string PrefsKey = "ServerConfig";

    [JsonProperty("servers")]
    public List<DebugServerAddress> Servers { get; } = [];

    public void Load()
    {
        // Populate fills this same list, which has no setter, so a second Load without clearing
        // would double the entries.
        Servers.Clear();
        try
        {
            if (Preferences.Current.GetString(PrefsKey) is { Length: > 0 } stored)
                JsonText.Populate(stored, this, new() { NullValueHandling = NullValueHandling.Ignore });
        }
        catch (JsonException exception)
        {
            GameLog.LogWarning("The stored list of servers cannot be read: {message}", exception.Message);
        }
        // Drops null entries and those without an address, which stored JSON can produce; callers
        // may then rely on both strings.
        Servers.RemoveAll(entry => entry is not { Server: not null, PropertyName: not null });
    }

    /// <summary>False when an entry of that name is listed already.</summary>
    public bool Add(DebugServerAddress entry)
    {
        if (Servers.Exists(other => other.PropertyName == entry.PropertyName))
            return false;
        Servers.Add(entry);
        return true;
    }

    public void Save()
    {
        Preferences.Current.SetString(PrefsKey, JsonConvert.SerializeObject(this));
        Preferences.Current.Save();
    }

    /// <summary>
    /// Deletes only the stored text; Servers keeps its entries.
    /// </summary>
    public void Clear() => Preferences.Current.DeleteKey(PrefsKey);
}

/// <summary>
/// Opt-in serialization keeps the OnClick delegate out of the stored JSON.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DebugServerAddress(string server, string? name = null)
{
    [JsonProperty("server")]
    public string Server { get; } = server;

    [JsonProperty("name")]
    public string PropertyName { get; } = name ?? server;
    public Action<string>? OnClick { get; set; }

    /// <summary>
    /// Does nothing until OnClick has been assigned.
    /// </summary>
    public void Connect() => OnClick?.Invoke(Server);
}
