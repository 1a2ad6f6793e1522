/*
 * Sends the capture zones as a count followed by a diff for each zone, and reads them back into an
 * array rented by the game state. The array methods pair each zone with the baseline zone at the
 * same index and call the single-zone overloads for the fields. Count width, field order and
 * quantisation have to agree on both sides.
 */
using System.Runtime.Serialization;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Serialization;

public static class ZoneStateBitStreamExtensions
{
    /// <summary>
    /// A zone has six fields, and each takes at least the one bit that says it is unchanged. Adding
    /// a field to a zone raises this number.
    /// </summary>
    private const int MinZoneBits = 6;

    /// <summary>Zones are matched by position: their number never changes within a match.</summary>
    public static void WriteManualDiff(this TypedBitOutStream stream, ZoneState[]? baseline, ZoneState[] updated)
    {
        stream.WriteSignedCount(updated.Length, Constants.MaxZonesCountInBits);
        // Without a baseline each zone is compared with an all-zero one. A baseline that is
        // present must be at least as long as the update, as it is indexed by the same i.
        for (var i = 0; i < updated.Length; i++)
            stream.WriteManualDiff(baseline?[i] ?? default, updated[i]);
    }

    /// <summary>Reads the zones into a pooled array that <paramref name="state"/> then owns.</summary>
    public static void ReadManualDiff(
        this TypedBitInStream stream,
        ZoneState[]? baseline,
        ref GameState state,
        IObjectProvider objectProvider
    )
    {
        var count = stream.ReadSignedCount(Constants.MaxZonesCountInBits, MinZoneBits);
        // With 3 baseline zones a count of 4 is refused before the loop could index past the end,
        // while 2 is accepted. If the baseline is null the comparison is false, so any count
        // passes and the zones build on zero.
        if (count > baseline?.Length)
            throw new SerializationException($"{count} zones cannot follow a baseline with {baseline.Length}.");

        // Has to come before the loop, which writes into the rented array.
        state.RentZones(count, objectProvider);
        for (var i = 0; i < count; i++)
            state.Zones[i] = stream.ReadManualDiff(baseline?[i] ?? default);
    }

    /// <summary>
    /// The single | keeps all six fields in the stream, whichever of them changed.
    /// </summary>
    public static bool WriteManualDiff(this TypedBitOutStream stream, in ZoneState baseline, in ZoneState updated) =>
        stream.WriteManualDiff(baseline.Id, updated.Id)
        | stream.WriteManualDiff(baseline.OwnerTeam, updated.OwnerTeam)
        | stream.WriteManualDiff(baseline.Progress, updated.Progress, Quantisation.ZoneCaptureProgress)
        | stream.WriteManualDiff(baseline.SavedProgress, updated.SavedProgress, Quantisation.ZoneCaptureProgress)
        | stream.WriteManualDiff(baseline.Captured, updated.Captured)
        | stream.WriteManualDiff(baseline.IsDispute, updated.IsDispute);

    /// <summary>
    /// Progress and SavedProgress must be read with the quantisation they were written with.
    /// </summary>
    public static ZoneState ReadManualDiff(this TypedBitInStream stream, in ZoneState baseline) =>
        new()
        {
            Id = stream.ReadManualDiff(baseline.Id),
            OwnerTeam = stream.ReadManualDiff(baseline.OwnerTeam),
            Progress = stream.ReadManualDiff(baseline.Progress, Quantisation.ZoneCaptureProgress),
            SavedProgress = stream.ReadManualDiff(baseline.SavedProgress, Quantisation.ZoneCaptureProgress),
            Captured = stream.ReadManualDiff(baseline.Captured),
            IsDispute = stream.ReadManualDiff(baseline.IsDispute),
        };
}
