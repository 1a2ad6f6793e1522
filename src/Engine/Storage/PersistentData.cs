using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Storage;

/// <summary>The folder in which the game keeps what outlives a run. The host adds this module to the world.</summary>
public sealed class PersistentData
{
    public PersistentData(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        Preferences = new Preferences(Path.Combine(Folder, "preferences.json"));
    }

    public static PersistentData Current =>
        World.Current.FindModule<PersistentData>()
        ?? throw new InvalidOperationException("This world was given no data folder.");

    public string Folder { get; }
    public Preferences Preferences { get; }
}
