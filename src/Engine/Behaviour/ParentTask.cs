namespace Tarnvale.Engine.Behaviour;

/// <summary>
/// A task that runs children one at a time. It is asked <see cref="MayExecute"/> when it starts and after each child, and
/// finishes when it says no. The next child starts within the same tick, unless it has already run in it.
/// </summary>
public abstract class ParentTask : BehaviourTask
{
    private readonly List<BehaviourTask> children = [];
    private BehaviourStatus lastChildStatus;

    private protected ParentTask(IEnumerable<BehaviourTask> children) => this.children.AddRange(children);

    public IReadOnlyList<BehaviourTask> Children => children;

    public virtual int MaxChildren => int.MaxValue;

    /// <summary>The child to run, read after <see cref="MayExecute"/> has said yes.</summary>
    public virtual int CurrentChildIndex => 0;

    /// <summary>The child that is running or is due to start, if there is one.</summary>
    private protected int? ChosenChild { get; set; }

    public abstract bool MayExecute();

    public virtual void OnChildExecuted(BehaviourStatus status) { }

    /// <summary>The task's own result, given that of the last child it ran: inactive if it ran none, which counts as failure.</summary>
    public virtual BehaviourStatus Conclude(BehaviourStatus lastChild) => lastChild;

    private protected override BehaviourStatus Execute()
    {
        while (true)
        {
            if (ChosenChild is null && !(MayExecute() && children.Count > 0))
                return Conclude(lastChildStatus);
            var child = children[ChosenChild ??= CurrentChildIndex];
            if (child.HasRunThisTick || child.Run() == BehaviourStatus.Running)
                return BehaviourStatus.Running;

            ChosenChild = null;
            lastChildStatus = child.Status;
            OnChildExecuted(child.Status);
        }
    }

    private protected sealed override void Prepare() => ForgetFrom(0);

    private protected sealed override void AbortChildren() => ForgetFrom(0);

    private protected sealed override void LoadChildren()
    {
        if (children.Count > MaxChildren)
            throw new InvalidOperationException(
                $"{FriendlyName} takes at most {MaxChildren} children, not {children.Count}."
            );
        foreach (var child in children)
            child.Load(Tree);
    }

    /// <summary>Aborts the children from one onwards, and forgets how they ended.</summary>
    private protected void ForgetFrom(int first)
    {
        (ChosenChild, lastChildStatus) = (null, BehaviourStatus.Inactive);
        for (var i = children.Count - 1; i >= first; i--)
            children[i].Abort();
    }

    /// <summary>The first of the children before <paramref name="end"/> that finished in this run and has changed since.</summary>
    private protected int? FirstChanged(int end, bool watchesConditions)
    {
        for (var i = 0; i < end; i++)
            if (
                children[i].Status is BehaviourStatus.Success or BehaviourStatus.Failure
                && children[i].HasChanged(watchesConditions)
            )
                return i;
        return null;
    }
}
