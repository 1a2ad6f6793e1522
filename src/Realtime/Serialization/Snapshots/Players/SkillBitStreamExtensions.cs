/*
 * Sends the state of one skill as the difference from its baseline and rebuilds it on the other
 * side. The public pair passes WriteFields and ReadFields to the component diff calls, which use
 * them when the skill has to be spelled out field by field. Both lists must hold the same fields,
 * in the same order and with the same kind of diff. Matching a skill to its baseline, and putting
 * its name back after reading, is left to the caller.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The name is not among the fields: it travels as the key of the player's skill list.</summary>
public static class SkillBitStreamExtensions
{
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in SkillComponents baseline,
        in SkillComponents updated
    ) => stream.WriteComponentDiff(baseline, updated, WriteFields);

    /// <summary>
    /// The name in the result is not to be relied on: it is whatever the baseline held, or the
    /// default when the fields were read one by one. SimulationStateDeserializer sets it afterwards
    /// from the key.
    /// </summary>
    public static SkillComponents ReadManualDiff(this TypedBitInStream stream, in SkillComponents baseline) =>
        stream.ReadComponentDiff(baseline, ReadFields);

    /// <summary>
    /// The single | makes every field write its part even after a change has been found. If State
    /// alone differs, the result is already true after the first call, yet the other fourteen
    /// fields must still write the bit that says they are equal, since ReadFields asks for all
    /// fifteen. Base.Name is not compared, so the caller has to pair the two skills by name first.
    /// </summary>
    private static bool WriteFields(
        TypedBitOutStream stream,
        in SkillComponents baseline,
        in SkillComponents updated
    ) =>
        stream.WriteManualDiff(baseline.Base.State, updated.Base.State)
        | stream.WriteManualDiff(baseline.Activating.Activating, updated.Activating.Activating)
        | stream.WriteTickDiff(
            baseline.ActivationPeriodExpire.ActivationPeriodExpireAt,
            updated.ActivationPeriodExpire.ActivationPeriodExpireAt
        )
        | stream.WriteManualDiff(baseline.Aiming.Aiming, updated.Aiming.Aiming)
        | stream.WriteManualDiff(baseline.Casting.Casting, updated.Casting.Casting)
        | stream.WriteTickDiff(baseline.CastingExpire.CastingExpireAt, updated.CastingExpire.CastingExpireAt)
        | stream.WriteManualDiff(baseline.Chargeable.CurrentCharges, updated.Chargeable.CurrentCharges)
        | stream.WriteManualDiff(baseline.Chargeable.MaxCharges, updated.Chargeable.MaxCharges)
        | stream.WriteTickDiff(baseline.Chargeable.NextChargeAt, updated.Chargeable.NextChargeAt)
        | stream.WriteManualDiff(baseline.Consumable.AvailableCount, updated.Consumable.AvailableCount)
        | stream.WriteManualDiff(baseline.Consumable.UseCount, updated.Consumable.UseCount)
        | stream.WriteTickDiff(baseline.StateExpire.ExpireAt, updated.StateExpire.ExpireAt)
        | stream.WriteManualDiff(baseline.StepSpeed.CurrentStep, updated.StepSpeed.CurrentStep)
        | stream.WriteTickDiff(baseline.StepSpeed.NextStepAt, updated.StepSpeed.NextStepAt)
        | stream.WriteManualDiff(baseline.Token.Tokens, updated.Token.Tokens);

    private static SkillComponents ReadFields(TypedBitInStream stream, in SkillComponents baseline)
    {
        // Starts from zero and not from the baseline, so a field that is missing below reads back
        // as its default even if the baseline had a value. A new field therefore needs a line here
        // and one at the same place in WriteFields.
        var read = default(SkillComponents);
        read.Base.State = stream.ReadManualDiff(baseline.Base.State);
        read.Activating.Activating = stream.ReadManualDiff(baseline.Activating.Activating);
        // Fields written with WriteTickDiff must be read with ReadTickDiff; swapping in the plain
        // diff on one side would break the pairing of the two methods.
        read.ActivationPeriodExpire.ActivationPeriodExpireAt = stream.ReadTickDiff(
            baseline.ActivationPeriodExpire.ActivationPeriodExpireAt
        );
        read.Aiming.Aiming = stream.ReadManualDiff(baseline.Aiming.Aiming);
        read.Casting.Casting = stream.ReadManualDiff(baseline.Casting.Casting);
        read.CastingExpire.CastingExpireAt = stream.ReadTickDiff(baseline.CastingExpire.CastingExpireAt);
        read.Chargeable.CurrentCharges = stream.ReadManualDiff(baseline.Chargeable.CurrentCharges);
        read.Chargeable.MaxCharges = stream.ReadManualDiff(baseline.Chargeable.MaxCharges);
        read.Chargeable.NextChargeAt = stream.ReadTickDiff(baseline.Chargeable.NextChargeAt);
        read.Consumable.AvailableCount = stream.ReadManualDiff(baseline.Consumable.AvailableCount);
        read.Consumable.UseCount = stream.ReadManualDiff(baseline.Consumable.UseCount);
        read.StateExpire.ExpireAt = stream.ReadTickDiff(baseline.StateExpire.ExpireAt);
        read.StepSpeed.CurrentStep = stream.ReadManualDiff(baseline.StepSpeed.CurrentStep);
        read.StepSpeed.NextStepAt = stream.ReadTickDiff(baseline.StepSpeed.NextStepAt);
        read.Token.Tokens = stream.ReadManualDiff(baseline.Token.Tokens);
        return read;
    }
}
