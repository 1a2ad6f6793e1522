using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>A task that walks from one nearby point to the next for as long as it is left to run.</summary>
public abstract class BotSteps : BotNavigationAction
{
    private ChoiceTimer timer;

    /// <summary>The least time between two choices of a point.</summary>
    public float SetNextDestinationIntervalS { get; set; } = 0.2f;

    public override void OnStart()
    {
        base.OnStart();
        timer = new(SetNextDestinationIntervalS);
    }

    public override BehaviourStatus OnTick()
    {
        if (timer.Tick(Bot, HasArrived()))
            TakeStep();
        return BehaviourStatus.Running;
    }

    protected abstract void TakeStep();
}

public sealed class BotStrafe : BotSteps
{
    public float StrafeDistanceMin { get; init; } = 3;
    public float StrafeDistanceMax { get; init; } = 10;
    public int TargetRetries { get; init; } = 1;

    protected override void TakeStep() => TrySetTarget();

    private bool TrySetTarget() =>
        TryRandomDestination(Object.Position, StrafeDistanceMin, StrafeDistanceMax, TargetRetries);
}

/// <summary>Zigzags a metre at a time: away from a target that is too close, and otherwise towards it.</summary>
public sealed class BotAdjustAttackDistance : BotSteps
{
    public float MoveDirectionAngleOffsetMin { get; init; } = -40;
    public float MoveDirectionAngleOffsetMax { get; init; } = 40;
    public Shared<bool> IsTargetTooClose { get; init; } = false;

    protected override void TakeStep()
    {
        if (Observer.CurrentTarget is not { } target)
            return;
        var towards = (target.Position - Object.Position).Normalized();
        var swerve = Rotations.AngleAxis(
            Chance.Range(MoveDirectionAngleOffsetMin, MoveDirectionAngleOffsetMax),
            Object.Up
        );
        SetDestination(Object.Position + swerve.Rotate(IsTargetTooClose.Value ? -towards : towards));
    }
}

/// <summary>Shifts between the positions of the sniper zone that the bot has reached, and fails if it has reached none.</summary>
public sealed class BotSetSniperPosition : BotSteps
{
    public float SetNextDestinationIntervalSMin { get; init; } = 1;
    public float SetNextDestinationIntervalSMax { get; init; } = 3;
    public Shared<List<SceneObject>> SniperPositions { get; init; } = new([]);

    public override void OnStart()
    {
        SetNextDestinationIntervalS = Chance.Range(SetNextDestinationIntervalSMin, SetNextDestinationIntervalSMax);
        base.OnStart();
        if (SniperPositions.Value.Count > 0)
            TakeStep();
    }

    public override BehaviourStatus OnTick() =>
        SniperPositions.Value.Count > 0 ? base.OnTick() : BehaviourStatus.Failure;

    protected override void TakeStep() =>
        SetDestination(SniperPositions.Value[Chance.Range(0, SniperPositions.Value.Count)].Position);
}
