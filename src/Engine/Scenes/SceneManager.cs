using Tarnvale.Engine.Frames;

namespace Tarnvale.Engine.Scenes;

/// <summary>Loads and unloads scenes and destroys objects, all at the end of the frame.</summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneObject> doomed = new();

    private readonly Queue<Action> changes = new();

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene(world, nameof(Persistent));
        loaded.Add(Active = new Scene(world, "Empty"));
    }

    /// <summary>Holds the objects that survive loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Where objects go that are placed without a parent.</summary>
    public Scene Active { get; set; }
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Replaces every loaded scene; the old ones are destroyed before the new one is built.</summary>
    public void Load(string name, Action<Scene> build) =>
        changes.Enqueue(() =>
        {
            while (loaded.Count > 0)
                Destroy(loaded[^1]);
            loaded.Add(Active = new Scene(world, name));
            build(Active);
        });

    /// <summary>Adds a scene beside the loaded ones. The task fails if building it does.</summary>
    public Task<Scene> LoadAdditive(string name, Action<Scene> build) =>
        Change(() =>
        {
            var scene = new Scene(world, name);
            loaded.Add(scene);
            build(scene);
            return scene;
        });

    public Task Unload(Scene scene) =>
        Change(() =>
        {
            Destroy(scene);
            if (Active == scene)
                Active = loaded.FirstOrDefault() ?? Persistent;
            return scene;
        });

    internal void Doom(SceneObject target) => doomed.Enqueue(target);

    internal void FinishFrame()
    {
        DestroyDoomed();
        for (var left = changes.Count; left > 0; left--)
            GuardedCalls.Call(static change => change(), changes.Dequeue());
    }

    internal void DestroyAll()
    {
        while (loaded.Count > 0)
            Destroy(loaded[^1]);
        Destroy(Persistent);
    }

    private Task<Scene> Change(Func<Scene> change)
    {
        var done = new TaskCompletionSource<Scene>(TaskCreationOptions.RunContinuationsAsynchronously);
        changes.Enqueue(() =>
        {
            try
            {
                done.SetResult(change());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    private void Destroy(Scene scene)
    {
        while (scene.RootList.Count > 0)
            scene.RootList[^1].DestroyNow();
        DestroyDoomed();

        loaded.Remove(scene);
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
