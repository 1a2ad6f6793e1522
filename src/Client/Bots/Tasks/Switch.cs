using Tarnvale.Engine;
using Tarnvale.Engine.Behaviour;

namespace Tarnvale.Client.Bots;

/// <summary>
/// Asks its condition once in a run. It then runs its first child if the condition held and its second if not, again and
/// again until that child succeeds. No condition counts as one that does not hold.
/// </summary>
public sealed class Switch(params IEnumerable<BehaviourTask> children) : Composite(children)
{
    private bool checkConditionalTask = true;
    private int currentChildIndex;
    private BehaviourStatus executionStatus;

    public Shared<bool> Reevaluate { get; init; } = false;
    public ConditionalTask? ConditionalTask { get; set; }

    public override int MaxChildren => 2;
    public override int CurrentChildIndex => currentChildIndex;
    public override bool MayReevaluate => Reevaluate.Value;

    public override void OnLoad() => ConditionalTask?.Load(Tree);

    public override void OnStart() => ConditionalTask?.OnStart();

    public override bool MayExecute()
    {
        if (checkConditionalTask)
        {
            checkConditionalTask = false;
            EngineConsole.Info("OnSwitch");
            currentChildIndex = ConditionalTask?.OnTick() == BehaviourStatus.Success ? 0 : 1;
        }
        return currentChildIndex < Children.Count && executionStatus != BehaviourStatus.Success;
    }

    public override void OnChildExecuted(BehaviourStatus status) => executionStatus = status;

    public override void OnConditionalAbort(int childIndex) =>
        (currentChildIndex, executionStatus) = (childIndex, BehaviourStatus.Inactive);

    public override void OnEnd()
    {
        (executionStatus, checkConditionalTask) = (BehaviourStatus.Inactive, true);
        ConditionalTask?.OnEnd();
    }

    public override void OnReset() => ConditionalTask = null;
}
