/*
 * Sends health, maximum health and the tick of the last death as differences from a baseline, and
 * rebuilds them from an equal one. The component diff helpers receive WriteFields and ReadFields,
 * whose field order must agree.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public static class HealthBitStreamExtensions
{
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in HealthComponent baseline,
        in HealthComponent updated
    ) => stream.WriteComponentDiff(baseline, updated, WriteFields);

    public static HealthComponent ReadManualDiff(this TypedBitInStream stream, in HealthComponent baseline) =>
        stream.ReadComponentDiff(baseline, ReadFields);

    /// <summary>
    /// The single | keeps all three writes running: with ||, a changed Health would cut off
    /// MaxHealth and LastTimeKilledAt, which ReadFields reads regardless.
    /// </summary>
    private static bool WriteFields(
        TypedBitOutStream stream,
        in HealthComponent baseline,
        in HealthComponent updated
    ) =>
        stream.WriteManualDiff(baseline.Health, updated.Health)
        | stream.WriteManualDiff(baseline.MaxHealth, updated.MaxHealth)
        | stream.WriteTickDiff(baseline.LastTimeKilledAt, updated.LastTimeKilledAt);

    private static HealthComponent ReadFields(TypedBitInStream stream, in HealthComponent baseline) =>
        new()
        {
            Health = stream.ReadManualDiff(baseline.Health),
            MaxHealth = stream.ReadManualDiff(baseline.MaxHealth),
            LastTimeKilledAt = stream.ReadTickDiff(baseline.LastTimeKilledAt),
        };
}
