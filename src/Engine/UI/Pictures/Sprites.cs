using System.Collections.Concurrent;
using System.Collections.Frozen;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.UI;

/// <summary>
/// Pictures by name: every SVG file under <c>assets/icons</c>, named by the file, and those that the game registers.
/// A name followed by <c>_grey</c> gives the same picture without colour.
/// </summary>
public static class Sprites
{
    private const string Placeholder = "unknown";
    private const string GreySuffix = "_grey";

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();
    private static readonly Lazy<FrozenDictionary<string, string>> Files = new(ListFiles);

    public static IEnumerable<string> Names => Files.Value.Keys.Union(Library.Registered.Keys).Order();

    /// <summary>Every name that was asked for and had no picture.</summary>
    public static IReadOnlyCollection<string> MissingNames => Library.Missing;

    private static WorldLibrary Library => World.Current.Module<WorldLibrary>();

    /// <summary>Adds a picture to this world, in place of any other of its name.</summary>
    public static void Register(Sprite sprite) => Library.Registered[sprite.Name] = sprite;

    /// <summary>The picture, or null. Unlike <see cref="Get"/>, it does not count a miss.</summary>
    public static Sprite? Find(string name)
    {
        if (Library.Registered.TryGetValue(name, out var sprite))
            return sprite;
        if (Files.Value.TryGetValue(name, out var path))
            return Loaded.GetOrAdd(path, static path => SvgFile.Load(path));
        return name.EndsWith(GreySuffix, StringComparison.Ordinal) ? Find(name[..^GreySuffix.Length])?.Grey : null;
    }

    /// <summary>The picture, or else the fallback, which by default is a glaring placeholder.</summary>
    public static Sprite Get(string name, string? fallback = null)
    {
        if (Find(name) is { } sprite)
            return sprite;
        Library.Missing.Add(name);
        return fallback is null ? Find(Placeholder)! : Get(fallback);
    }

    /// <summary>
    /// Loads the SVG library and reads every picture on another thread. Otherwise the first picture holds its frame up
    /// for half a second, and each one read later holds up the frame that first shows it.
    /// </summary>
    public static void WarmUp() =>
        Task.Run(() =>
        {
            SvgFile.Load(Files.Value[Placeholder]).Paint(8, 8);
            foreach (var path in Files.Value.Values)
                Loaded.GetOrAdd(path, static path => SvgFile.Load(path, readNow: true));
        });

    private static FrozenDictionary<string, string> ListFiles() =>
        Directory
            .EnumerateFiles(
                Path.Combine(AppContext.BaseDirectory, "assets", "icons"),
                "*.svg",
                SearchOption.AllDirectories
            )
            // A build leaves the old copy of a moved file behind, so the newer of two namesakes counts.
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .DistinctBy(Path.GetFileNameWithoutExtension)
            .ToFrozenDictionary(path => Path.GetFileNameWithoutExtension(path));

    private sealed class WorldLibrary
    {
        public Dictionary<string, Sprite> Registered { get; } = [];
        public HashSet<string> Missing { get; } = [];
    }
}
