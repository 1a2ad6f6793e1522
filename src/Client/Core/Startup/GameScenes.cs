using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Startup;

/// <summary>The game's top-level scenes in the order in which they follow each other.</summary>
public sealed class GameScenes
{
    private readonly List<(string Name, Action<Scene> Build)> scenes = [];
    private int activeIndex;

    public static GameScenes Current => World.Current.Module<GameScenes>();

    public void Add(string name, Action<Scene> build) => scenes.Add((name, build));

    /// <summary>Starts the game again: everything but the project-wide services is built anew.</summary>
    public void LoadFirst() => Load(0);

    public void LoadNext() => Load(activeIndex + 1);

    private void Load(int index)
    {
        var (name, build) = scenes[index];
        World.Current.Scenes.Load(
            name,
            scene =>
            {
                activeIndex = index;
                build(scene);
            }
        );
    }
}
