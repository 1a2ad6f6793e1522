namespace Tarnvale.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(World world, string name) => (World, Name) = (world, name);

    public string Name { get; }
    public World World { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, keeping its world pose. A new object comes to life here.</summary>
    public T Add<T>(T root)
        where T : SceneObject
    {
        root.Move(parent: null, this, keepWorldPose: true);
        return root;
    }
}
