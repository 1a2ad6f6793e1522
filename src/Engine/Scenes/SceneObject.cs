using System.Numerics;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Engine.Scenes;

/// <summary>
/// A node of the scene graph, and the holder of components. A new object is inert: it can be built up freely, and no
/// callback runs until it joins a scene, by <see cref="Scene.Add"/> or by getting a parent that is in one.
/// </summary>
public class SceneObject(string name = "Object") : SpatialNode
{
    private readonly List<Component> components = [];
    private bool destroying;

    /// <summary>Raised once, after the components' last callback.</summary>
    public event Action? Destroyed;

    public string Name { get; set; } = name;
    public int Layer { get; set; }
    public string? Tag { get; set; }

    /// <summary>Null until the object is placed.</summary>
    public Scene? Scene { get; private set; }
    public SceneObject? Parent => ParentNode;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Index it in per-frame code: enumerating an interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, active, and under active ancestors only.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>False once the object has been destroyed, which is at the end of the frame that asked for it.</summary>
    public bool IsAlive { get; private set; } = true;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || SiblingIndex == value)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    internal int Deactivations { get; private set; }

    private List<SceneObject>? Siblings => Parent?.ChildList ?? Scene?.RootList;

    /// <summary>Makes an object that is placed at once, in the active scene.</summary>
    public static SceneObject Spawn(string name) => World.Current.Scenes.Active.Add(new SceneObject(name));

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Takes an object as the last child, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Becomes the parent's last child, or with null a root of the scene that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose) =>
        Move(parent, parent is null ? Scene : parent.Scene, keepWorldPose);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = (Siblings?.Count ?? 1) - 1;

    public bool IsSelfOrDescendantOf(SceneObject other) => this == other || Parent?.IsSelfOrDescendantOf(other) == true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || destroying)
            return;
        ActiveSelf = active;
        Activation.Apply(this);
        Parent?.OnChildrenChanged();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object the component's callbacks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        component.AttachTo(this);
        components.Add(component);
        component.SyncCreated();
        component.SyncEnabled();
        return component;
    }

    /// <summary>The object itself if it is of this class or interface, or else its first such component.</summary>
    public T? Find<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Destroys the object and all below it at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (destroying)
            return;
        if (Scene is { } scene)
            scene.World.Scenes.Doom(this);
        else
            DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, changed its place in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged(bool keptWorldPose) { }

    internal void Move(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (destroying || (parent == Parent && scene == Scene))
            return;
        if (parent is not null)
        {
            ObjectDisposedException.ThrowIf(!parent.IsAlive, parent);
            if (parent.IsSelfOrDescendantOf(this))
                throw new InvalidOperationException($"{this} cannot be put under itself.");
        }

        var former = Parent;
        Siblings?.Remove(this);
        ChangeParent(parent, keepWorldPose);
        JoinScene(scene);
        Siblings?.Add(this);
        former?.OnChildrenChanged();
        OnParentChanged(keepWorldPose);
        parent?.OnChildrenChanged();
        Activation.Apply(this);
    }

    /// <summary>Brings the inherited flag up to date; answers whether it changed.</summary>
    internal bool RefreshActivity()
    {
        var active = ActiveSelf && !destroying && (Parent?.IsActiveInHierarchy ?? Scene is not null);
        if (active == IsActiveInHierarchy)
            return false;
        IsActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        return true;
    }

    internal void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        Activation.Apply(this);

        // Owners go first, so that they can still reach, or rescue, what hangs below them.
        while (components.Find(static c => !c.IsDestroying) is { } component)
            component.RunDestroyed();
        while (ChildList.FindLast(static c => !c.destroying) is { } child)
            child.DestroyNow();

        IsAlive = false;
        Destroyed.InvokeEach();
        Destroyed = null;
        var former = Parent;
        Siblings?.Remove(this);
        ChangeParent(null, keepWorldPose: true);
        Scene = null;
        if (former is { destroying: false })
            former.OnChildrenChanged();
    }

    private void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in ChildList)
            child.JoinScene(scene);
    }
}
