namespace Tarnvale.Engine.Behaviour;

/// <summary>When a composite keeps asking its conditions, those directly below it or below its decorators.</summary>
[Flags]
public enum Aborts
{
    None = 0,

    /// <summary>While one of its own later children runs. A changed answer restarts it from that condition.</summary>
    Self = 1,

    /// <summary>Once it has finished, while a later sibling runs. A changed answer aborts the sibling and runs it again.</summary>
    LowerPriority = 2,

    Both = Self | LowerPriority,
}

/// <summary>A parent that chooses among several children, and may go back on the choice when a condition changes.</summary>
public abstract class Composite(params IEnumerable<BehaviourTask> children) : ParentTask(children)
{
    public Aborts Aborts { get; init; }

    /// <summary>While this is false, <see cref="Aborts"/> has no effect.</summary>
    public virtual bool MayReevaluate => true;

    /// <summary>The running child has been aborted, and the composite is to go on from the given one.</summary>
    public virtual void OnConditionalAbort(int childIndex) { }

    internal sealed override bool HasChanged(bool isWatched) =>
        Watches(Aborts.LowerPriority) && FirstChanged(Children.Count, watchesConditions: true) is not null;

    private protected override BehaviourStatus Execute()
    {
        if (ChosenChild is { } running && FirstChanged(running, Watches(Aborts.Self)) is { } changed)
        {
            ForgetFrom(changed);
            OnConditionalAbort(changed);
        }
        return base.Execute();
    }

    private bool Watches(Aborts kind) => (Aborts & kind) != 0 && MayReevaluate;
}
