namespace Tarnvale.Engine.Behaviour.Tasks;

/// <summary>
/// Several conditions as one. A composite that watches it aborts only when the whole answer changes, and not, as for
/// conditions side by side, whenever one of them does.
/// </summary>
public sealed class AllOf(params ConditionalTask[] conditions) : ConditionalTask
{
    public override void OnLoad() => Array.ForEach(conditions, condition => condition.Load(Tree));

    public override void OnStart() => Array.ForEach(conditions, static condition => condition.OnStart());

    public override BehaviourStatus OnTick() =>
        SuccessIf(Array.TrueForAll(conditions, static condition => condition.OnTick() == BehaviourStatus.Success));

    public override void OnEnd() => Array.ForEach(conditions, static condition => condition.OnEnd());
}
