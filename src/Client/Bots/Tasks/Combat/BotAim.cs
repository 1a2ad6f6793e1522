using System.Numerics;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Bots;

/// <summary>Keeps turning towards the target. The aim trails one that moves, which is how a player dodges a bot.</summary>
public sealed class BotAim : BotAction
{
    private float turnSpeed;

    public float TurnSpeedMin { get; init; } = 0.1f;
    public float TurnSpeedMax { get; init; } = 0.5f;

    public override void OnStart() => turnSpeed = Chance.Range(TurnSpeedMin, TurnSpeedMax);

    public override BehaviourStatus OnTick()
    {
        if (Observer.CurrentTarget is { } target)
            Bot.TurnTowards(target.Position, Bot.DeltaTimeSinceLastAITick * turnSpeed);
        else
            Bot.EyeCamera.Object.LocalRotation = Quaternion.Identity;
        return BehaviourStatus.Running;
    }
}
