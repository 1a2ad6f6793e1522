/*
 * Adds charges to cooldown skills, with the counts and the time of the next charge kept in the
 * skill's state components. The derived classes add no behaviour and only give each skill its own
 * type.
 */
namespace Tarnvale.Common.Realtime.Entities.Skills;

public class ChargeableSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef), IRechargeableSkillForSystem
{
    public byte MaxCharges
    {
        get => Components.Chargeable.MaxCharges;
        set => Components.Chargeable.MaxCharges = value;
    }

    public byte CurrentCharges
    {
        get => Components.Chargeable.CurrentCharges;
        set => Components.Chargeable.CurrentCharges = value;
    }

    public int NextChargeAt
    {
        get => Components.Chargeable.NextChargeAt;
        set => Components.Chargeable.NextChargeAt = value;
    }

    /// <summary>
    /// Both tests must pass: with no charges left the skill is refused even if the base allows it,
    /// and with one charge left the base decides.
    /// </summary>
    public override bool CanUseSkill => base.CanUseSkill && CurrentCharges != 0;
}

public sealed class FireMineSkill(ISkillRef skillRef) : ChargeableSkill(skillRef);

public sealed class MedKitMineSkill(ISkillRef skillRef) : ChargeableSkill(skillRef);

public sealed class SerialDashSkill(ISkillRef skillRef) : ChargeableSkill(skillRef);

public sealed class StaticBarrierSkill(ISkillRef skillRef) : ChargeableSkill(skillRef);

public sealed class TrapMineSkill(ISkillRef skillRef) : ChargeableSkill(skillRef);
