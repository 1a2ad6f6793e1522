using Tarnvale.Engine.Frames;

namespace Tarnvale.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. For per-frame work it implements <see cref="IUpdatable"/>,
/// <see cref="ILateUpdatable"/> or <see cref="IFixedUpdatable"/>.
/// </summary>
public abstract class Component
{
    private SceneObject? host;
    private bool enabled = true;
    private bool created;

    public SceneObject Object => host ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");
    public bool IsAttached => host is not null;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>False once its object has been destroyed.</summary>
    public bool IsAlive => host?.IsAlive != false;

    /// <summary>Components with a lower order are updated earlier.</summary>
    public virtual int UpdateOrder => 0;

    internal bool HasStarted { get; private set; }
    internal bool IsDestroying { get; private set; }

    /// <summary>Runs the first step at once. Disabling the component does not stop it; deactivating the object does.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Loop.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Loop.Routines.StopAllOf(this);

    /// <summary>Once, when the object is first active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, later than the first <see cref="OnEnabled"/> and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner)
    {
        if (host is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {host}.");
        host = owner;
    }

    internal void SyncCreated()
    {
        if (created || IsDestroying || !Object.IsActiveInHierarchy)
            return;
        created = true;
        GuardedCalls.Call(static c => c.OnCreated(), this);
    }

    internal void SyncEnabled()
    {
        var on = created && enabled && !IsDestroying && Object.IsActiveInHierarchy;
        if (on == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = on;
        if (on)
        {
            Object.Scene!.World.Loop.Enabled(this);
            GuardedCalls.Call(static c => c.OnEnabled(), this);
        }
        else
        {
            GuardedCalls.Call(static c => c.OnDisabled(), this);
        }
    }

    internal void RunStart()
    {
        HasStarted = true;
        GuardedCalls.Call(static c => c.OnStart(), this);
    }

    internal void RunDestroyed()
    {
        if (IsDestroying)
            return;
        IsDestroying = true;
        SyncEnabled();
        if (created)
            GuardedCalls.Call(static c => c.OnDestroyed(), this);
    }
}
