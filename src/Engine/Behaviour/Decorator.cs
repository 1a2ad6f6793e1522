namespace Tarnvale.Engine.Behaviour;

/// <summary>A parent of one child. Unless it says otherwise, it runs the child once.</summary>
public abstract class Decorator(BehaviourTask child) : ParentTask([child])
{
    public override bool MayExecute() => Children[0].Status == BehaviourStatus.Inactive;

    internal sealed override bool HasChanged(bool isWatched) => FirstChanged(1, isWatched) is not null;
}
