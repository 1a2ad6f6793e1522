/*
 * Sends the state of a player's weapon as the difference from its baseline and rebuilds it on the
 * other side. The public pair passes WriteFields and ReadFields to the component diff calls of the
 * stream. The two field lists have to agree in content, order and kind of diff, since the position
 * in the stream is what tells one field from the next.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Overheating does not travel: a changed weapon reads back with it zeroed.</summary>
public static class WeaponBitStreamExtensions
{
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in WeaponComponents baseline,
        in WeaponComponents updated
    ) => stream.WriteComponentDiff(baseline, updated, WriteFields);

    public static WeaponComponents ReadManualDiff(this TypedBitInStream stream, in WeaponComponents baseline) =>
        stream.ReadComponentDiff(baseline, ReadFields);

    /// <summary>
    /// The single | lets all eleven fields write their bits, whichever of them changed. The result
    /// is true if one or more of these differ; a change in overheating alone leaves it false.
    /// </summary>
    private static bool WriteFields(
        TypedBitOutStream stream,
        in WeaponComponents baseline,
        in WeaponComponents updated
    ) =>
        stream.WriteManualDiff(baseline.Base.IsWeaponInAimMode, updated.Base.IsWeaponInAimMode)
        | stream.WriteManualDiff(baseline.Base.ReloadTime, updated.Base.ReloadTime)
        | stream.WriteTickDiff(baseline.Base.AttackInterval, updated.Base.AttackInterval)
        | stream.WriteManualDiff(baseline.Base.State, updated.Base.State)
        | stream.WriteManualDiff(baseline.Base.Name, updated.Base.Name)
        | stream.WriteManualDiff(baseline.Consumable.AmmoInClip, updated.Consumable.AmmoInClip)
        | stream.WriteTickDiff(baseline.StateExpire.ExpireAt, updated.StateExpire.ExpireAt)
        | stream.WriteManualDiff(baseline.Tension.Value, updated.Tension.Value)
        | stream.WriteManualDiff(baseline.Tension.State, updated.Tension.State)
        | stream.WriteManualDiff(baseline.Warmup.Progress, updated.Warmup.Progress)
        | stream.WriteManualDiff(baseline.Warmup.State, updated.Warmup.State);

    private static WeaponComponents ReadFields(TypedBitInStream stream, in WeaponComponents baseline)
    {
        // Fields not assigned below stay zero whatever the baseline held, which is how overheating
        // gets lost on a changed weapon.
        var read = default(WeaponComponents);
        read.Base.IsWeaponInAimMode = stream.ReadManualDiff(baseline.Base.IsWeaponInAimMode);
        read.Base.ReloadTime = stream.ReadManualDiff(baseline.Base.ReloadTime);
        // AttackInterval travels as a tick, unlike ReloadTime above it, so it needs the tick diff
        // on both sides.
        read.Base.AttackInterval = stream.ReadTickDiff(baseline.Base.AttackInterval);
        read.Base.State = stream.ReadManualDiff(baseline.Base.State);
        // Unlike a skill, a weapon has no key in front of it, so its name is one of the fields.
        read.Base.Name = stream.ReadManualDiff(baseline.Base.Name);
        read.Consumable.AmmoInClip = stream.ReadManualDiff(baseline.Consumable.AmmoInClip);
        read.StateExpire.ExpireAt = stream.ReadTickDiff(baseline.StateExpire.ExpireAt);
        read.Tension.Value = stream.ReadManualDiff(baseline.Tension.Value);
        read.Tension.State = stream.ReadManualDiff(baseline.Tension.State);
        read.Warmup.Progress = stream.ReadManualDiff(baseline.Warmup.Progress);
        read.Warmup.State = stream.ReadManualDiff(baseline.Warmup.State);
        return read;
    }
}
