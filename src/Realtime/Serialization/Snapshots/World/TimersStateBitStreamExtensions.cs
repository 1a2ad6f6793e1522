/*
 * Sends the four match timers as tick diffs against the baseline, one bit each while they stay the
 * same; the reader must take them in the order in which they were written.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public static class TimersStateBitStreamExtensions
{
    /// <summary>
    /// The single | is needed because each call writes to the stream; stopping at the first change
    /// would drop the timers after it.
    /// </summary>
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in TimersState baseline,
        in TimersState updated
    ) =>
        stream.WriteTickDiff(baseline.PreparationTime, updated.PreparationTime)
        | stream.WriteTickDiff(baseline.MainTime, updated.MainTime)
        | stream.WriteTickDiff(baseline.OvertimeTime, updated.OvertimeTime)
        | stream.WriteTickDiff(baseline.OvertimeLength, updated.OvertimeLength);

    /// <summary>
    /// Initializers run in the order written, so reordering these lines would assign timers to the
    /// wrong members.
    /// </summary>
    public static TimersState ReadManualDiff(this TypedBitInStream stream, in TimersState baseline) =>
        new()
        {
            PreparationTime = stream.ReadTickDiff(baseline.PreparationTime),
            MainTime = stream.ReadTickDiff(baseline.MainTime),
            OvertimeTime = stream.ReadTickDiff(baseline.OvertimeTime),
            OvertimeLength = stream.ReadTickDiff(baseline.OvertimeLength),
        };
}
