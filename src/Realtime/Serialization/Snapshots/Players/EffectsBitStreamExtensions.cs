/*
 * Encodes a player's effects, from rage and stun to burning and death, field by field against a
 * baseline, and rebuilds them from the same baseline. The public pair passes WriteFields and
 * ReadFields to the shared component diff helpers. No field is named on the wire: its place in the
 * sequence is all that identifies it, so the two private methods must list the same fields in the
 * same order, with the same quantisation and ranges. To add a field, change both at the same
 * place.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The step timers of rage and haste and the melee combo do not travel: changed effects read back with them zeroed.</summary>
public static class EffectsBitStreamExtensions
{
    /// <summary>
    /// The receiver must decode against the same baseline values, or the differences are applied to
    /// the wrong state. The structs are passed by in so that these large values are not copied on
    /// the way, and the result of WriteComponentDiff is handed straight back.
    /// </summary>
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in EffectComponents baseline,
        in EffectComponents updated
    ) => stream.WriteComponentDiff(baseline, updated, WriteFields);

    /// <summary>
    /// The baseline must equal the one given to WriteManualDiff for this datagram, because each
    /// field that is not sent as changed is taken from it.
    /// </summary>
    public static EffectComponents ReadManualDiff(this TypedBitInStream stream, in EffectComponents baseline) =>
        stream.ReadComponentDiff(baseline, ReadFields);

    /// <summary>
    /// The single | is essential, because every write must run whatever the earlier ones returned.
    /// With ||, a changed Run.IsActive would give true at once and nothing after it would be
    /// written, while ReadFields would still read the whole sequence and take later data for
    /// effects. The result is true when at least one write returned true. A change only in a value
    /// that does not travel, such as the melee combo, reaches none of these calls and so does not
    /// affect the result.
    /// </summary>
    private static bool WriteFields(
        TypedBitOutStream stream,
        in EffectComponents baseline,
        in EffectComponents updated
    ) =>
        stream.WriteManualDiff(baseline.Run.IsActive, updated.Run.IsActive)
        | stream.WriteTickDiff(baseline.Run.ActivateAt, updated.Run.ActivateAt)
        | stream.WriteManualDiff(baseline.Invisible.Base.IsInvisible, updated.Invisible.Base.IsInvisible)
        | stream.WriteTickDiff(baseline.Invisible.Activated.ActivatedAt, updated.Invisible.Activated.ActivatedAt)
        | stream.WriteTickDiff(baseline.Invisible.Expire.ExpireAt, updated.Invisible.Expire.ExpireAt)
        | stream.WriteManualDiff(
            baseline.PowerAttack.IsPowerAttackAvailable,
            updated.PowerAttack.IsPowerAttackAvailable
        )
        | stream.WriteTickDiff(baseline.PowerAttack.ExpireAt, updated.PowerAttack.ExpireAt)
        | stream.WriteTickDiff(baseline.PowerAttack.ActivatedAt, updated.PowerAttack.ActivatedAt)
        | stream.WriteManualDiff(
            baseline.Rage.DamageMultiplier,
            updated.Rage.DamageMultiplier,
            Quantisation.DamageMultiplier
        )
        | stream.WriteManualDiff(baseline.Rage.IsActive, updated.Rage.IsActive)
        | stream.WriteManualDiff(baseline.Root.Base.IsRooted, updated.Root.Base.IsRooted)
        | stream.WriteTickDiff(baseline.Root.Expire.ExpireAt, updated.Root.Expire.ExpireAt)
        | stream.WriteManualDiff(baseline.Stun.Base.IsStunned, updated.Stun.Base.IsStunned)
        | stream.WriteTickDiff(baseline.Stun.Expire.ExpireAt, updated.Stun.Expire.ExpireAt)
        | stream.WriteManualDiff(baseline.Sprint.IsActive, updated.Sprint.IsActive)
        | stream.WriteTickDiff(baseline.Sprint.ExpireAt, updated.Sprint.ExpireAt)
        | stream.WriteManualDiff(baseline.Slowing.IsActive, updated.Slowing.IsActive)
        | stream.WriteManualDiff(
            baseline.Slowing.SpeedMultiplier,
            updated.Slowing.SpeedMultiplier,
            Quantisation.SpeedMultiplier
        )
        | stream.WriteTickDiff(baseline.Slowing.NextSpeedDecreaseAt, updated.Slowing.NextSpeedDecreaseAt)
        | stream.WriteTickDiff(baseline.Slowing.NextSpeedIncreaseAt, updated.Slowing.NextSpeedIncreaseAt)
        | stream.WriteManualDiff(baseline.SlowingDash.IsActive, updated.SlowingDash.IsActive)
        | stream.WriteTickDiff(baseline.SlowingDash.ExpireAt, updated.SlowingDash.ExpireAt)
        | stream.WriteManualDiff(baseline.SerialDash.IsActive, updated.SerialDash.IsActive)
        | stream.WriteTickDiff(baseline.SerialDash.ExpireAt, updated.SerialDash.ExpireAt)
        | stream.WriteManualDiff(baseline.Immunity.IsActive, updated.Immunity.IsActive)
        | stream.WriteTickDiff(baseline.Immunity.ExpiredAt, updated.Immunity.ExpiredAt)
        | stream.WriteManualDiff(baseline.Heal.IsHealing, updated.Heal.IsHealing)
        | stream.WriteTickDiff(baseline.Heal.ExpiredAt, updated.Heal.ExpiredAt)
        | stream.WriteManualDiff(baseline.Haste.IsActive, updated.Haste.IsActive)
        | stream.WriteManualDiff(
            baseline.Haste.MoveSpeedMultiplier,
            updated.Haste.MoveSpeedMultiplier,
            Quantisation.SpeedMultiplier
        )
        | stream.WriteManualDiff(
            baseline.Haste.AttackSpeedMultiplier,
            updated.Haste.AttackSpeedMultiplier,
            Quantisation.AttackSpeedMultiplier
        )
        | stream.WriteManualDiff(baseline.ZoomedDamage.IsActive, updated.ZoomedDamage.IsActive)
        | stream.WriteManualDiff(
            baseline.ZoomedDamage.AppliedTokens,
            updated.ZoomedDamage.AppliedTokens,
            Constants.MinZoomedDamageToken,
            Constants.MaxZoomedDamageToken
        )
        | stream.WriteTickDiff(
            baseline.ZoomedDamage.IncreaseDamageMultiplierAt,
            updated.ZoomedDamage.IncreaseDamageMultiplierAt
        )
        | stream.WriteManualDiff(
            baseline.ZoomedDamage.DamageMultiplier,
            updated.ZoomedDamage.DamageMultiplier,
            Quantisation.DamageMultiplier
        )
        | stream.WriteManualDiff(baseline.CriticalEnchant.IsActive, updated.CriticalEnchant.IsActive)
        | stream.WriteTickDiff(baseline.CriticalEnchant.ExpireAt, updated.CriticalEnchant.ExpireAt)
        | stream.WriteManualDiff(baseline.Death.IsActive, updated.Death.IsActive)
        | stream.WriteTickDiff(baseline.Death.ExpiredAt, updated.Death.ExpiredAt)
        | stream.WriteManualDiff(baseline.Death.Type, updated.Death.Type)
        | stream.WriteManualDiff(baseline.ActiveBarrier.IsActive, updated.ActiveBarrier.IsActive)
        | stream.WriteManualDiff(baseline.Burning.IsBurn, updated.Burning.IsBurn)
        | stream.WriteManualDiff(baseline.Burning.AttackerId, updated.Burning.AttackerId)
        | stream.WriteTickDiff(baseline.Burning.NextDamageAt, updated.Burning.NextDamageAt)
        | stream.WriteTickDiff(baseline.Burning.ExpiredAt, updated.Burning.ExpiredAt)
        | stream.WriteManualDiff(baseline.ZoomRepeatedBoost.IsActive, updated.ZoomRepeatedBoost.IsActive)
        | stream.WriteManualDiff(
            baseline.ZoomRepeatedBoost.DamageMultiplier,
            updated.ZoomRepeatedBoost.DamageMultiplier,
            Quantisation.DamageMultiplier
        )
        | stream.WriteManualDiff(
            baseline.ZoomRepeatedBoost.TargetHitCount,
            updated.ZoomRepeatedBoost.TargetHitCount,
            0,
            int.MaxValue
        )
        | stream.WriteTickDiff(
            baseline.ZoomRepeatedBoost.DecreaseHitCountAt,
            updated.ZoomRepeatedBoost.DecreaseHitCountAt
        )
        | stream.WriteManualDiff(baseline.ZoomRepeatedBoost.LastTargetId, updated.ZoomRepeatedBoost.LastTargetId);

    /// <summary>
    /// Mirrors WriteFields call by call. A read that is missing, extra or moved shifts the ones
    /// after it, and since many neighbours share a type the compiler will not notice.
    /// </summary>
    private static EffectComponents ReadFields(TypedBitInStream stream, in EffectComponents baseline)
    {
        // Starts from default and not from a copy of the baseline, so a field of EffectComponents
        // that is not assigned below comes out as zero even where the baseline held a value. A
        // newly added field therefore needs its own read here.
        var read = default(EffectComponents);
        // Each read is given the baseline's value of the very field it assigns. Passing a
        // neighbour's value would compile, but would restore the wrong value whenever the field
        // had not changed.
        read.Run.IsActive = stream.ReadManualDiff(baseline.Run.IsActive);
        read.Run.ActivateAt = stream.ReadTickDiff(baseline.Run.ActivateAt);
        read.Invisible.Base.IsInvisible = stream.ReadManualDiff(baseline.Invisible.Base.IsInvisible);
        read.Invisible.Activated.ActivatedAt = stream.ReadTickDiff(baseline.Invisible.Activated.ActivatedAt);
        read.Invisible.Expire.ExpireAt = stream.ReadTickDiff(baseline.Invisible.Expire.ExpireAt);
        read.PowerAttack.IsPowerAttackAvailable = stream.ReadManualDiff(baseline.PowerAttack.IsPowerAttackAvailable);
        // Here ExpireAt comes before ActivatedAt, the reverse of Invisible above. Both are ticks,
        // so putting them in the more natural order on one side only would silently exchange the
        // two times.
        read.PowerAttack.ExpireAt = stream.ReadTickDiff(baseline.PowerAttack.ExpireAt);
        read.PowerAttack.ActivatedAt = stream.ReadTickDiff(baseline.PowerAttack.ActivatedAt);
        // Rage sends its multiplier before its flag, unlike Slowing, Haste and ZoomedDamage, where
        // the flag leads.
        read.Rage.DamageMultiplier = stream.ReadManualDiff(
            baseline.Rage.DamageMultiplier,
            Quantisation.DamageMultiplier
        );
        read.Rage.IsActive = stream.ReadManualDiff(baseline.Rage.IsActive);
        read.Root.Base.IsRooted = stream.ReadManualDiff(baseline.Root.Base.IsRooted);
        read.Root.Expire.ExpireAt = stream.ReadTickDiff(baseline.Root.Expire.ExpireAt);
        read.Stun.Base.IsStunned = stream.ReadManualDiff(baseline.Stun.Base.IsStunned);
        read.Stun.Expire.ExpireAt = stream.ReadTickDiff(baseline.Stun.Expire.ExpireAt);
        read.Sprint.IsActive = stream.ReadManualDiff(baseline.Sprint.IsActive);
        read.Sprint.ExpireAt = stream.ReadTickDiff(baseline.Sprint.ExpireAt);
        // The flag does not gate what follows: the multiplier and both ticks are read even when
        // slowing is inactive, because the writer sends their differences regardless.
        read.Slowing.IsActive = stream.ReadManualDiff(baseline.Slowing.IsActive);
        read.Slowing.SpeedMultiplier = stream.ReadManualDiff(
            baseline.Slowing.SpeedMultiplier,
            Quantisation.SpeedMultiplier
        );
        // The decrease tick comes first, then the increase tick. They have the same type, so only
        // this order tells them apart.
        read.Slowing.NextSpeedDecreaseAt = stream.ReadTickDiff(baseline.Slowing.NextSpeedDecreaseAt);
        read.Slowing.NextSpeedIncreaseAt = stream.ReadTickDiff(baseline.Slowing.NextSpeedIncreaseAt);
        read.SlowingDash.IsActive = stream.ReadManualDiff(baseline.SlowingDash.IsActive);
        read.SlowingDash.ExpireAt = stream.ReadTickDiff(baseline.SlowingDash.ExpireAt);
        read.SerialDash.IsActive = stream.ReadManualDiff(baseline.SerialDash.IsActive);
        read.SerialDash.ExpireAt = stream.ReadTickDiff(baseline.SerialDash.ExpireAt);
        read.Immunity.IsActive = stream.ReadManualDiff(baseline.Immunity.IsActive);
        read.Immunity.ExpiredAt = stream.ReadTickDiff(baseline.Immunity.ExpiredAt);
        read.Heal.IsHealing = stream.ReadManualDiff(baseline.Heal.IsHealing);
        read.Heal.ExpiredAt = stream.ReadTickDiff(baseline.Heal.ExpiredAt);
        read.Haste.IsActive = stream.ReadManualDiff(baseline.Haste.IsActive);
        read.Haste.MoveSpeedMultiplier = stream.ReadManualDiff(
            baseline.Haste.MoveSpeedMultiplier,
            Quantisation.SpeedMultiplier
        );
        // Attack speed has a quantisation of its own, while the move speed above shares the one
        // used for Slowing. Each must be the one the writer used for that field.
        read.Haste.AttackSpeedMultiplier = stream.ReadManualDiff(
            baseline.Haste.AttackSpeedMultiplier,
            Quantisation.AttackSpeedMultiplier
        );
        read.ZoomedDamage.IsActive = stream.ReadManualDiff(baseline.ZoomedDamage.IsActive);
        // The token bounds are part of the encoding and must be the same constants as in
        // WriteFields. Widening the range on one side alone would make the two ends disagree.
        read.ZoomedDamage.AppliedTokens = stream.ReadManualDiff(
            baseline.ZoomedDamage.AppliedTokens,
            Constants.MinZoomedDamageToken,
            Constants.MaxZoomedDamageToken
        );
        read.ZoomedDamage.IncreaseDamageMultiplierAt = stream.ReadTickDiff(
            baseline.ZoomedDamage.IncreaseDamageMultiplierAt
        );
        read.ZoomedDamage.DamageMultiplier = stream.ReadManualDiff(
            baseline.ZoomedDamage.DamageMultiplier,
            Quantisation.DamageMultiplier
        );
        read.CriticalEnchant.IsActive = stream.ReadManualDiff(baseline.CriticalEnchant.IsActive);
        read.CriticalEnchant.ExpireAt = stream.ReadTickDiff(baseline.CriticalEnchant.ExpireAt);
        read.Death.IsActive = stream.ReadManualDiff(baseline.Death.IsActive);
        read.Death.ExpiredAt = stream.ReadTickDiff(baseline.Death.ExpiredAt);
        // No type argument is given: the overload follows from the declared type of Death.Type, as
        // it does in WriteFields, so changing that type changes the encoding at both ends.
        read.Death.Type = stream.ReadManualDiff(baseline.Death.Type);
        read.ActiveBarrier.IsActive = stream.ReadManualDiff(baseline.ActiveBarrier.IsActive);
        read.Burning.IsBurn = stream.ReadManualDiff(baseline.Burning.IsBurn);
        read.Burning.AttackerId = stream.ReadManualDiff(baseline.Burning.AttackerId);
        read.Burning.NextDamageAt = stream.ReadTickDiff(baseline.Burning.NextDamageAt);
        read.Burning.ExpiredAt = stream.ReadTickDiff(baseline.Burning.ExpiredAt);
        read.ZoomRepeatedBoost.IsActive = stream.ReadManualDiff(baseline.ZoomRepeatedBoost.IsActive);
        read.ZoomRepeatedBoost.DamageMultiplier = stream.ReadManualDiff(
            baseline.ZoomRepeatedBoost.DamageMultiplier,
            Quantisation.DamageMultiplier
        );
        // The bounds declare the hit count as never negative but otherwise unlimited, and they
        // must match those in WriteFields.
        read.ZoomRepeatedBoost.TargetHitCount = stream.ReadManualDiff(
            baseline.ZoomRepeatedBoost.TargetHitCount,
            0,
            int.MaxValue
        );
        read.ZoomRepeatedBoost.DecreaseHitCountAt = stream.ReadTickDiff(baseline.ZoomRepeatedBoost.DecreaseHitCountAt);
        // The last field of the sequence. Reading must stop exactly where WriteFields stopped, or
        // whatever follows the effects in the datagram is misread.
        read.ZoomRepeatedBoost.LastTargetId = stream.ReadManualDiff(baseline.ZoomRepeatedBoost.LastTargetId);
        return read;
    }
}
