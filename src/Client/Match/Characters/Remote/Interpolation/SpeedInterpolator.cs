/*
 * Moves a remote character towards its samples under a speed limit, so that it may lag behind them
 * instead of leaping. Update only shifts the samples; Interpolate finds the point on the segment
 * where the character should be by now, and steps from currentPosition towards it. The speed
 * reached is carried from frame to frame in currentVelocityLinear, which is why Interpolate is
 * meant to run once per frame.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Follows the samples no faster than a player can run.</summary>
public sealed class SpeedInterpolator : IInterpolator
{
    /// <summary>
    /// Both accelerations are factors on MaxVelocityLinear and not rates: the limit is 5 * 1.33 =
    /// 6.65 normally and 5 * 5 = 25 while the run effect is active.
    /// </summary>
    private const float MaxAcceleration = 1.33f;
    private const float MaxSkillAcceleration = 5;
    private const float MaxVelocityLinear = 5;
    private const float Easing = 0.6f;
    private const float SamePlace = 0.00001f;

    private readonly ITickProvider tickProvider;
    private readonly IRealtimeConfiguration realtimeConfiguration;
    private readonly IPlayer model;
    private PoseSample last;
    private PoseSample next;
    private Vector3 currentPosition;
    private float currentVelocityLinear;

    public SpeedInterpolator(ITickProvider tickProvider, IRealtimeConfiguration realtimeConfiguration, IPlayer model)
    {
        AssertUtils.NotNull(tickProvider, nameof(tickProvider));
        (this.tickProvider, this.realtimeConfiguration, this.model) = (tickProvider, realtimeConfiguration, model);
        last = next = new(0, model.Transform);
        currentPosition = next.Position;
    }

    public bool SpeedSkillActive => model.Effects.Run.IsActive;
    public float MaxVelocity => MaxVelocityLinear * (SpeedSkillActive ? MaxSkillAcceleration : MaxAcceleration);

    public void Update(TransformComponent nextTransform) =>
        (last, next) = (next, new(tickProvider.WorldTick, nextTransform));

    public (Vector3 Position, Quaternion Yaw, Quaternion Pitch) Interpolate(float deltaTime)
    {
        // A character that has arrived, has fallen a teleport's distance behind, or is not to be
        // interpolated takes the newest pose outright. The position goes into last too, so later
        // frames aim at it and not at the old segment.
        if (
            Vector3.Distance(currentPosition, next.Position) < SamePlace
            || next.IsFarFrom(currentPosition)
            || !realtimeConfiguration.EnableInterpolator
        )
        {
            last = last with { Position = currentPosition = next.Position };
            return (next.Position, next.Yaw, next.Pitch);
        }

        var progress = tickProvider.ElapsedWorldTicks(next.Tick);
        // A sample stamped later than the present world tick counts as fully reached, so the
        // target becomes its position.
        if (progress < 0)
            (last, progress) = (last with { Position = next.Position }, 1);

        var step = Vectors.Lerp(last.Position, next.Position, progress) - currentPosition;
        var wantedSpeed = step.Length() / deltaTime;
        // Speed eases up to the limit but drops at once. From 2, with 10 wanted and a limit of
        // 6.65, it becomes 2 + 0.6 * 4.65 = 4.79. From 4, with 1 wanted, easing gives 2.2 and the
        // outer minimum cuts it to 1, which keeps the step from overshooting.
        currentVelocityLinear = MathF.Min(
            wantedSpeed,
            Maths.Lerp(currentVelocityLinear, MathF.Min(wantedSpeed, MaxVelocity), Easing)
        );
        currentPosition += step.ClampLength(currentVelocityLinear * deltaTime);
        return last.TurnedTowards(next, progress, currentPosition);
    }

    public override string ToString() => $"{last} -> {next}";
}
