using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Behaviour;

public enum BehaviourStatus
{
    Inactive,
    Failure,
    Success,
    Running,
}

/// <summary>
/// A node of a behaviour tree. A run is one <see cref="OnStart"/>, a tick in each tick of the tree for as
/// long as it answers running, and one <see cref="OnEnd"/>. The callbacks are public for a task that holds another.
/// </summary>
public abstract class BehaviourTask
{
    private BehaviourTree? tree;
    private int lastRunTick;

    private protected BehaviourTask() => FriendlyName = GetType().Name;

    public BehaviourTree Tree => tree ?? throw new InvalidOperationException($"{FriendlyName} is in no tree yet.");

    /// <summary>The object that runs the tree.</summary>
    public SceneObject Object => Tree.Object;

    /// <summary>What the task is called in messages.</summary>
    public string FriendlyName { get; set; }

    /// <summary>How its latest run stands or ended; inactive if there was none, or it was aborted.</summary>
    public BehaviourStatus Status { get; internal set; }

    /// <summary>How much the task is worth running now, for a parent that weighs its children.</summary>
    public virtual float Utility => 0;

    internal bool HasRunThisTick => lastRunTick == Tree.TickCount;

    /// <summary>Makes the task, and all below it, part of a tree.</summary>
    public void Load(BehaviourTree owner)
    {
        if (tree is not null)
            throw new InvalidOperationException(
                $"{FriendlyName} is already in a tree: build one for each place it is used."
            );
        tree = owner;
        owner.Enlist(this);
        OnLoad();
        LoadChildren();
    }

    /// <summary>Once, before the tree's first tick.</summary>
    public virtual void OnLoad() { }

    public virtual void OnStart() { }

    /// <summary>When a run finishes or is aborted.</summary>
    public virtual void OnEnd() { }

    /// <summary>Once, when the root finishes or the tree is stopped.</summary>
    public virtual void OnTreeCompleted() { }

    /// <summary>Puts the task's settings back to their defaults. The tree never calls it by itself.</summary>
    public virtual void OnReset() { }

    public override string ToString() => FriendlyName;

    /// <summary>Starts a routine that outlives the task's run, and ends with the tree.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => Tree.StartRoutine(steps);

    internal BehaviourStatus Run()
    {
        lastRunTick = Tree.TickCount;
        if (Status != BehaviourStatus.Running)
        {
            Status = BehaviourStatus.Running;
            Prepare();
            OnStart();
        }

        Status = Execute() is var status and not BehaviourStatus.Inactive ? status : BehaviourStatus.Failure;
        if (Status != BehaviourStatus.Running)
            OnEnd();
        return Status;
    }

    /// <summary>Ends the run, if there is one, deepest task first.</summary>
    internal void Abort()
    {
        var wasRunning = Status == BehaviourStatus.Running;
        Status = BehaviourStatus.Inactive;
        if (!wasRunning)
            return;
        AbortChildren();
        OnEnd();
    }

    /// <summary>For a finished task: whether a condition that it depended on would now answer otherwise.</summary>
    /// <param name="isWatched">Whether the parent watches its own conditions.</param>
    internal virtual bool HasChanged(bool isWatched) => false;

    private protected abstract BehaviourStatus Execute();

    private protected virtual void Prepare() { }

    private protected virtual void LoadChildren() { }

    private protected virtual void AbortChildren() { }
}
