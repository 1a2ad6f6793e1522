/*
 * Smooths the pose of a remote character between samples that arrive with the world ticks. Update
 * moves next into last, stores the new sample with its arrival tick and measures the velocity
 * between the two. Interpolate then turns the ticks elapsed since that arrival into progress and
 * picks a path: Between up to one tick, Beyond after it, or Snap for a teleport or when
 * interpolation is switched off. All three share last, next and currentPosition, so a change to
 * one sample has to keep the others consistent.
 */
using System.Numerics;
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Characters;

/// <summary>
/// Goes straight to each sample during the world tick after its arrival. When the next is late, it runs on a little and
/// settles back within one more tick.
/// </summary>
public sealed class HermiteInterpolator : IInterpolator
{
    /// <summary>
    /// Share of lastVelocity in the blend used for running on; nextVelocity gets the remaining 0.3.
    /// Leaning on the older segment damps a sudden change that only the newest sample shows.
    /// </summary>
    private const float OlderVelocityWeight = 0.7f;

    private readonly ITickProvider tickProvider;
    private readonly IRealtimeConfiguration realtimeConfiguration;
    private PoseSample last;
    private PoseSample next;
    /// <summary>
    /// The position given out by the latest frame. Teleports are judged from here and not from
    /// last, since this is where the character is seen.
    /// </summary>
    private Vector3 currentPosition;

    // In metres per millisecond.
    private Vector3 lastVelocity;
    private Vector3 nextVelocity;

    public HermiteInterpolator(
        ITickProvider tickProvider,
        IRealtimeConfiguration realtimeConfiguration,
        ITransform model
    )
    {
        AssertUtils.NotNull(tickProvider, nameof(tickProvider));
        (this.tickProvider, this.realtimeConfiguration) = (tickProvider, realtimeConfiguration);
        // Both samples start as the model's present pose, so frames drawn before the first Update
        // have no distance to cover, and the first velocity is measured from a real position.
        last = next = new(0, model.Transform);
        currentPosition = next.Position;
    }

    // These warnings can come every frame, and their arguments are boxed before the level is looked at.
    private static bool Warns => InterpolationLog.IsEnabled(LogLevel.Warning);

    /// <summary>
    /// Must run once per arriving sample, because each call discards the older of the two. The move
    /// is divided by a single tick interval, which matches playback: Between covers the whole
    /// segment in one tick, whatever gap lies between the two tick numbers.
    /// </summary>
    public void Update(TransformComponent nextTransform)
    {
        (last, next) = (next, new(tickProvider.WorldTick, nextTransform));
        (lastVelocity, nextVelocity) = (
            nextVelocity,
            (next.Position - last.Position) / realtimeConfiguration.TickIntervalMs
        );
        InterpolationLog.LogTrace(
            "Update {lastPosition}->{nextPosition} {lastTick} -> {nextTick} at {tickProvider.WorldTick} with {tickProvider.WorldTickFraction} at frame {frame}",
            last.Position,
            next.Position,
            last.Tick,
            next.Tick,
            tickProvider.WorldTick,
            tickProvider.WorldTickFraction,
            Time.FrameCount
        );
    }

    public (Vector3 Position, Quaternion Yaw, Quaternion Pitch) Interpolate(float deltaTime)
    {
        if (next.IsFarFrom(currentPosition) || !realtimeConfiguration.EnableInterpolator)
            return Snap();

        // Zero when the sample has just arrived, 1 a full tick later, and above 1 when the
        // following sample is late.
        var progress = tickProvider.ElapsedWorldTicks(next.Tick);
        // The world tick can stand before the tick stored with the sample. The newest position is
        // then shown as if fully reached, and writing it into last as well keeps the character
        // there in later frames, when progress climbs from zero again.
        if (progress < 0)
        {
            if (Warns)
                InterpolationLog.LogWarning(
                    "Progress is less then 0 : next: {nextTick} at current: {tickProvider.WorldTick} progress: {progress}.",
                    next.Tick,
                    tickProvider.WorldTick,
                    progress
                );
            (last, progress) = (last with { Position = next.Position }, 1);
        }

        currentPosition = progress > 1 ? Beyond(progress) : Between(progress);
        return last.TurnedTowards(next, progress, currentPosition);
    }

    public override string ToString() => $"{last} -> {next}";

    /// <summary>
    /// Jumps to the newest pose and makes last equal to it in all but the tick. The velocities are
    /// zeroed too, or Beyond would run on with the speed of the teleport itself.
    /// </summary>
    private (Vector3, Quaternion, Quaternion) Snap()
    {
        if (Warns)
            InterpolationLog.LogWarning(
                "Skip interpolation: {nextTick} at {tickProvider.WorldTick}.",
                next.Tick,
                tickProvider.WorldTick
            );

        // The place left behind is forgotten, or the rest of this tick would be spent flying in from there.
        (last, currentPosition, lastVelocity, nextVelocity) = (
            next with
            {
                Tick = last.Tick,
            },
            next.Position,
            default,
            default
        );
        return (next.Position, next.Yaw, next.Pitch);
    }

    private Vector3 Between(float progress)
    {
        InterpolationLog.LogTrace(
            "Interpolation! progress: {progress} {lastTick} -> {nextTick} at {tickProvider.WorldTick} with {tickProvider.WorldTickFraction}",
            progress,
            last.Tick,
            next.Tick,
            tickProvider.WorldTick,
            tickProvider.WorldTickFraction
        );
        return Vectors.Lerp(last.Position, next.Position, progress);
    }

    /// <summary>
    /// Runs past the newest sample when the following one is late, or holds that sample's position
    /// if extrapolation is off.
    /// </summary>
    private Vector3 Beyond(float progress)
    {
        if (!realtimeConfiguration.EnableExtrapolation)
        {
            if (Warns)
                InterpolationLog.LogWarning(
                    "Skip interpolation. Use next tick. Progress: {progress} {lastTick} -> {nextTick} at {tickProvider.WorldTick} with {tickProvider.WorldTickFraction}  at frame {frame}",
                    progress,
                    last.Tick,
                    next.Tick,
                    tickProvider.WorldTick,
                    tickProvider.WorldTickFraction,
                    Time.FrameCount
                );
            return next.Position;
        }

        if (Warns)
            InterpolationLog.LogWarning(
                "Extrapolation! progress: {progress} {lastTick} -> {nextTick} at {tickProvider.WorldTick} with {tickProvider.WorldTickFraction}",
                progress,
                last.Tick,
                next.Tick,
                tickProvider.WorldTick,
                tickProvider.WorldTickFraction
            );
        // The offset grows with lateness while the factor 1 - late² shrinks it, so it is zero at
        // both late = 0 and late = 1, and stays zero after that. With a 50 ms tick, a velocity of
        // 0.004 m/ms and progress 1.5, late is 0.5, the factor 0.75 and the offset 0.004 * 0.75 *
        // 50 * 0.5 = 0.075 m.
        var late = progress - 1;
        var velocity = Vectors.Lerp(nextVelocity, lastVelocity, OlderVelocityWeight) * MathF.Max(0, 1 - late * late);
        return next.Position + velocity * (realtimeConfiguration.TickIntervalMs * late);
    }
}
