/*
 * Blends a remote pose from the previous sample to the newest within a single world tick. Each new
 * sample needs a new value built from the one before it, whose next sample becomes last here.
 * Interpolate changes no state and reads the tick provider on each call, so it can be asked
 * repeatedly in a frame.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Made anew for each sample. It interpolates only within the world tick in which it was made.</summary>
public readonly struct Interpolator
{
    private readonly PoseSample last;
    private readonly PoseSample next;
    /// <summary>
    /// The angles are kept beside the samples because the caller gets pitch as a number, while
    /// PoseSample holds it only as a rotation.
    /// </summary>
    private readonly float lastPitch;
    private readonly float nextPitch;
    private readonly ITickProvider tickProvider;
    private readonly IRealtimeConfiguration realtimeConfiguration;

    public Interpolator(
        in Interpolator lastInterpolator,
        TransformComponent nextTransform,
        ITickProvider tickProvider,
        IRealtimeConfiguration realtimeConfiguration
    )
    {
        AssertUtils.NotNull(tickProvider, nameof(tickProvider));
        (this.tickProvider, this.realtimeConfiguration) = (tickProvider, realtimeConfiguration);
        (last, lastPitch) = (lastInterpolator.next, lastInterpolator.nextPitch);
        (next, nextPitch) = (new(tickProvider.WorldTick, nextTransform), nextTransform.Rotation.Pitch);
    }

    /// <summary>The pitch is in degrees.</summary>
    public (Vector3 Position, Quaternion Yaw, float Pitch) Interpolate()
    {
        var fraction = Maths.Clamp01(tickProvider.WorldTickFraction);
        // Each of these cases shows the newest sample unblended. With a sample made at tick 40, a
        // fraction of 0.25 gives a quarter of the way; once the world is at tick 41 the pose rests
        // on the sample until a newer value replaces this one.
        if (
            !realtimeConfiguration.EnableInterpolator
            || fraction == 1
            || tickProvider.WorldTick != next.Tick
            || next.IsFarFrom(last.Position)
        )
            return (next.Position, next.Yaw, nextPitch);
        return (
            Vectors.Lerp(last.Position, next.Position, fraction),
            Quaternion.Lerp(last.Yaw, next.Yaw, fraction),
            Maths.Lerp(lastPitch, nextPitch, fraction)
        );
    }

    public override string ToString() =>
        $"[{last.Tick}] {last.Position}, {last.Yaw}, {lastPitch} -> [{next.Tick}] {next.Position}, {next.Yaw}, {nextPitch}";
}
