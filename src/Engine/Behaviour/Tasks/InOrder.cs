namespace Tarnvale.Engine.Behaviour.Tasks;

/// <summary>Runs its children in order until one ends in a certain way, and ends as the last that it ran.</summary>
public abstract class InOrder(BehaviourStatus stopsAt, IEnumerable<BehaviourTask> children) : Composite(children)
{
    private int next;

    public override int CurrentChildIndex => next;

    public override void OnStart() => next = 0;

    public override bool MayExecute() => next < Children.Count;

    public override void OnChildExecuted(BehaviourStatus status) =>
        next = status == stopsAt ? Children.Count : next + 1;

    public override void OnConditionalAbort(int childIndex) => next = childIndex;
}

/// <summary>Fails with the first child that fails.</summary>
public sealed class Sequence(params IEnumerable<BehaviourTask> children) : InOrder(BehaviourStatus.Failure, children);

/// <summary>Succeeds with the first child that succeeds.</summary>
public sealed class Selector(params IEnumerable<BehaviourTask> children) : InOrder(BehaviourStatus.Success, children);
