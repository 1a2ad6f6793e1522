/*
 * Sends a team's number and score, each as its own diff, so an unchanged team costs two bits.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public static class TeamStateBitStreamExtensions
{
    /// <summary>
    /// The single | makes the score write its bits even if the number changed. The score range is
    /// part of the format and must be the same in ReadManualDiff.
    /// </summary>
    public static bool WriteManualDiff(this TypedBitOutStream stream, in TeamState baseline, in TeamState updated) =>
        stream.WriteManualDiff(baseline.Number, updated.Number)
        | stream.WriteManualDiff(baseline.Score, updated.Score, Constants.MinScore, Constants.MaxScore);

    public static TeamState ReadManualDiff(this TypedBitInStream stream, in TeamState baseline) =>
        new()
        {
            Number = stream.ReadManualDiff(baseline.Number),
            Score = stream.ReadManualDiff(baseline.Score, Constants.MinScore, Constants.MaxScore),
        };
}
