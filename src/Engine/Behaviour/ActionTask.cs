namespace Tarnvale.Engine.Behaviour;

/// <summary>A leaf that does something.</summary>
public abstract class ActionTask : BehaviourTask
{
    public abstract BehaviourStatus OnTick();

    private protected sealed override BehaviourStatus Execute() => OnTick();
}
