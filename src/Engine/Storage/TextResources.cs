using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Storage;

/// <summary>Texts that ship with the game, by name: the JSON files of assets/resources, and those that the host supplies.</summary>
public sealed class TextResources
{
    private readonly Dictionary<string, Func<string?>> supplied = [];

    public static TextResources Current => World.Current.Module<TextResources>();

    /// <summary>Adds a resource, or replaces the file of that name.</summary>
    public void Supply(string name, Func<string?> text) => supplied[name] = text;

    /// <summary>Null when there is no such resource.</summary>
    public string? Load(string name)
    {
        if (supplied.TryGetValue(name, out var text))
            return text();
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "resources", name + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
