namespace Tarnvale.Engine.Behaviour.Tasks;

/// <summary>Runs its child again and again, at most once in a tick, until it is aborted.</summary>
public class Repeater(BehaviourTask child) : Decorator(child)
{
    public override bool MayExecute() => true;
}

public sealed class Inverter(BehaviourTask child) : Decorator(child)
{
    public override BehaviourStatus Conclude(BehaviourStatus lastChild) =>
        lastChild == BehaviourStatus.Success ? BehaviourStatus.Failure : BehaviourStatus.Success;
}
