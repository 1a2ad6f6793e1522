/*
 * Sends the combat flag and its expiry tick as differences from a baseline, and rebuilds them from
 * an equal one. WriteFields and ReadFields are passed to the component diff helpers and must list
 * the fields in the same order.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public static class CombatBitStreamExtensions
{
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in CombatStateComponent baseline,
        in CombatStateComponent updated
    ) => stream.WriteComponentDiff(baseline, updated, WriteFields);

    public static CombatStateComponent ReadManualDiff(this TypedBitInStream stream, in CombatStateComponent baseline) =>
        stream.ReadComponentDiff(baseline, ReadFields);

    /// <summary>
    /// The single | is needed: || would skip ExpireAt whenever IsInCombat had been written as
    /// changed, yet ReadFields reads both.
    /// </summary>
    private static bool WriteFields(
        TypedBitOutStream stream,
        in CombatStateComponent baseline,
        in CombatStateComponent updated
    ) =>
        stream.WriteManualDiff(baseline.IsInCombat, updated.IsInCombat)
        | stream.WriteTickDiff(baseline.ExpireAt, updated.ExpireAt);

    private static CombatStateComponent ReadFields(TypedBitInStream stream, in CombatStateComponent baseline) =>
        new()
        {
            IsInCombat = stream.ReadManualDiff(baseline.IsInCombat),
            ExpireAt = stream.ReadTickDiff(baseline.ExpireAt),
        };
}
