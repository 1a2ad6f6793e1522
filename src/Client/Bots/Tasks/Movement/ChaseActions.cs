using System.Numerics;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Bots;

/// <summary>A task that follows somebody, and always stops at its end.</summary>
public abstract class BotPursuit : BotNavigationAction
{
    private ChoiceTimer timer;

    public float SetNextDestinationIntervalS { get; init; } = 0.5f;

    /// <summary>The current target, unless the bot can already attack it.</summary>
    protected IPlayer? Quarry =>
        Observer.CurrentTarget?.Player is { } player && !Observer.AttackableTargets.Contains(player) ? player : null;

    public override void OnStart()
    {
        base.OnStart();
        timer = new(SetNextDestinationIntervalS);
    }

    public override void OnEnd() => Stop();

    protected void Follow(Vector3 position)
    {
        if (timer.Tick(Bot))
            SetDestination(position);
    }
}

/// <summary>Runs after the target until it can be attacked or is forgotten.</summary>
public sealed class BotChase : BotPursuit
{
    private float turnSpeed;

    public float TurnSpeedMin { get; init; } = 0.1f;
    public float TurnSpeedMax { get; init; } = 0.5f;

    public override void OnStart()
    {
        base.OnStart();
        turnSpeed = Chance.Range(TurnSpeedMin, TurnSpeedMax);
    }

    public override BehaviourStatus OnTick()
    {
        if (Quarry is not { } quarry)
            return BehaviourStatus.Success;
        Bot.TurnTowards(quarry.Transform.Position, Bot.DeltaTimeSinceLastAITick * turnSpeed);
        Follow(quarry.Transform.Position);
        return BehaviourStatus.Running;
    }
}

/// <summary>Stands until there is a target out of reach, and then follows that one whatever else it sees.</summary>
public sealed class BotChaseLastTarget : BotPursuit
{
    private IPlayer? lastTarget;
    private Vector3 lastPosition;

    public override void OnStart()
    {
        base.OnStart();
        (lastTarget, lastPosition) = (Quarry, Bot.Model.Transform.Position);
    }

    public override BehaviourStatus OnTick()
    {
        if (lastTarget is null)
            lastTarget = Quarry;
        else
            lastPosition = lastTarget.Transform.Position;
        Follow(lastPosition);
        return BehaviourStatus.Running;
    }
}
