namespace Tarnvale.Engine.Behaviour;

/// <summary>A leaf that asks something. A composite that watches it ticks it again later, without starting or ending it.</summary>
public abstract class ConditionalTask : BehaviourTask
{
    private int answeredTick;
    private BehaviourStatus answer;

    public abstract BehaviourStatus OnTick();

    protected static BehaviourStatus SuccessIf(bool condition) =>
        condition ? BehaviourStatus.Success : BehaviourStatus.Failure;

    internal sealed override bool HasChanged(bool isWatched) => isWatched && Execute() != Status;

    // The answer that causes an abort is also the one that the new branch starts from.
    private protected sealed override BehaviourStatus Execute()
    {
        if (answeredTick != Tree.TickCount)
            (answer, answeredTick) = (OnTick(), Tree.TickCount);
        return answer;
    }
}
