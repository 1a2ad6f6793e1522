/*
 * Answers questions about the bot's enemies from what its observer holds at the moment of the
 * tick. Most only read the observer, but the optimal range check also writes two shared flags that
 * movement tasks can use to choose between backing off and closing in.
 */
using System.Numerics;
using Tarnvale.Engine.Behaviour;

namespace Tarnvale.Client.Bots;

/// <summary>Whether it has a target, seen or remembered. With none, every question about the target fails.</summary>
public sealed class BotCanAttack : BotConditional
{
    public override BehaviourStatus OnTick() => SuccessIf(Observer.CurrentTarget is not null);
}

public sealed class BotSeeEnemy : BotConditional
{
    /// <summary>
    /// Counts any enemy in view, whether or not it is the current target.
    /// </summary>
    public override BehaviourStatus OnTick() => SuccessIf(Observer.VisibleTargets.Count > 0);
}

public sealed class BotTargetIsVisible : BotConditional
{
    /// <summary>
    /// A target that is only remembered fails here, though it passes BotCanAttack.
    /// </summary>
    public override BehaviourStatus OnTick() => SuccessIf(Observer.CurrentTarget is { IsVisible: true });
}

public sealed class BotTargetWithinRange : BotConditional
{
    public override BehaviourStatus OnTick() => SuccessIf(Observer.CurrentTarget is { WithinRange: true });
}

public sealed class BotTargetWithinOptimalRange : BotConditional
{
    public float OptimalAttackRangeMin { get; init; } = 1;
    public float OptimalAttackRangeMax { get; init; } = 100;
    public Shared<bool> IsTargetTooClose { get; init; } = false;
    public Shared<bool> IsTargetTooFar { get; init; } = false;
    /// <summary>
    /// Ranges are squared to compare with a squared distance, which spares a square root.
    /// </summary>
    public float OptimalAttackRangeMinSqr => OptimalAttackRangeMin * OptimalAttackRangeMin;
    public float OptimalAttackRangeMaxSqr => OptimalAttackRangeMax * OptimalAttackRangeMax;

    public override BehaviourStatus OnTick()
    {
        // Without a target this is null, and every comparison with null is false, so both flags
        // are cleared and the task fails.
        float? distanceSqr = Observer.CurrentTarget is { } target
            ? Vector3.DistanceSquared(target.Position, Object.Position)
            : null;
        IsTargetTooClose.Value = distanceSqr < OptimalAttackRangeMinSqr;
        IsTargetTooFar.Value = distanceSqr > OptimalAttackRangeMaxSqr;
        // Both bounds are exclusive. With the defaults, a distance of 0.5 gives 0.25 < 1 and
        // counts as too close, while exactly 1 sets neither flag and still fails.
        return SuccessIf(distanceSqr > OptimalAttackRangeMinSqr && distanceSqr < OptimalAttackRangeMaxSqr);
    }
}
