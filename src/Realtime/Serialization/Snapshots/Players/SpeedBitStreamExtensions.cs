/*
 * Sends the current speed as a single diff against the baseline, without a component diff around
 * it; writer and reader must both use Quantisation.Speed, or the bits would be read on another
 * scale.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public static class SpeedBitStreamExtensions
{
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in SpeedComponent baseline,
        in SpeedComponent updated
    ) => stream.WriteManualDiff(baseline.CurrentSpeed, updated.CurrentSpeed, Quantisation.Speed);

    public static SpeedComponent ReadManualDiff(this TypedBitInStream stream, in SpeedComponent baseline) =>
        new() { CurrentSpeed = stream.ReadManualDiff(baseline.CurrentSpeed, Quantisation.Speed) };
}
