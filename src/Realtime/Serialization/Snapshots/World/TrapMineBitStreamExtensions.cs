/*
 * Writes and reads the expiry and the explosion state of a mine as differences from a baseline.
 * The type of the component selects the overload, and SimulationStateSerializer and its reading
 * counterpart call them after the transform and the owner. Each pair must keep the same field
 * order and the same quantisation.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The components that trap, fire and med-kit mines share.</summary>
public static class TrapMineBitStreamExtensions
{
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in MineExpireComponent baseline,
        in MineExpireComponent updated
    ) => stream.WriteTickDiff(baseline.ExpireAt, updated.ExpireAt);

    public static MineExpireComponent ReadManualDiff(this TypedBitInStream stream, in MineExpireComponent baseline) =>
        new() { ExpireAt = stream.ReadTickDiff(baseline.ExpireAt) };

    /// <summary>
    /// All four fields write their bits thanks to the single |, so an explosion state without
    /// changes still takes four bits, one per field.
    /// </summary>
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in MineExplosionComponent baseline,
        in MineExplosionComponent updated
    ) =>
        stream.WriteManualDiff(baseline.ExplosionRadius, updated.ExplosionRadius, Quantisation.ExplosionRadius)
        | stream.WriteTickDiff(baseline.ActiveAt, updated.ActiveAt)
        | stream.WriteManualDiff(baseline.IsExploded, updated.IsExploded)
        | stream.WriteTickDiff(baseline.ExplodedAt, updated.ExplodedAt);

    /// <summary>
    /// IsExploded and ExplodedAt are separate fields on the wire: neither is derived from the other
    /// here.
    /// </summary>
    public static MineExplosionComponent ReadManualDiff(
        this TypedBitInStream stream,
        in MineExplosionComponent baseline
    ) =>
        new()
        {
            ExplosionRadius = stream.ReadManualDiff(baseline.ExplosionRadius, Quantisation.ExplosionRadius),
            ActiveAt = stream.ReadTickDiff(baseline.ActiveAt),
            IsExploded = stream.ReadManualDiff(baseline.IsExploded),
            ExplodedAt = stream.ReadTickDiff(baseline.ExplodedAt),
        };
}
