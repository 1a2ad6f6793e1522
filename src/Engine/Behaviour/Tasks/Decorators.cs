namespace Tarnvale.Engine.Behaviour.Tasks;

/// <summary>Runs its child again and again, at most once in a tick, and ends as the child last did.</summary>
public class Repeater(BehaviourTask child) : Decorator(child)
{
    private int runs;

    /// <summary>How often to run the child; for ever if null.</summary>
    public int? Count { get; init; }

    public bool EndsOnFailure { get; init; }

    public override void OnStart() => runs = 0;

    public override bool MayExecute() =>
        !(runs >= Count) && !(EndsOnFailure && Children[0].Status == BehaviourStatus.Failure);

    public override void OnChildExecuted(BehaviourStatus status) => runs++;
}

public sealed class Inverter(BehaviourTask child) : Decorator(child)
{
    public override BehaviourStatus Conclude(BehaviourStatus lastChild) =>
        lastChild == BehaviourStatus.Success ? BehaviourStatus.Failure : BehaviourStatus.Success;
}
