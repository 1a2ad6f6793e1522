using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Pooling;

/// <summary>A recipe for an object. What it builds is complete before any of its callbacks runs.</summary>
/// <param name="create">Returns a new object that is in no scene yet.</param>
public class Template(string name, Func<SceneObject> create)
{
    public string Name { get; } = name;

    /// <summary>A template that fills a fresh root of the given name.</summary>
    public static Template Of(string name, Action<SceneObject> fill) =>
        new(
            name,
            () =>
            {
                var root = new SceneObject(name);
                fill(root);
                return root;
            }
        );

    /// <summary>A template that fills a fresh root, and is known by a component on that root.</summary>
    public static Template<T> Of<T>(string name, Func<SceneObject, T> fill)
        where T : Component => new(name, () => fill(new SceneObject(name)));

    /// <summary>Builds an object and leaves it inert.</summary>
    public SceneObject Build() => create();

    /// <summary>Builds an object and places it under a parent, or else in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) =>
        parent?.AddChild(Build()) ?? World.Current.Scenes.Active.Add(Build());
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<T> create) : Template(name, () => create().Object)
    where T : Component
{
    public new T Build() => base.Build().Get<T>();

    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Get<T>();
}
