/*
 * Chooses the view class for a skill by the name stored in its state. The reference must already
 * point at a filled slot, because the switch reads the name through it. Some names share a general
 * class, while others have a class of their own.
 */
namespace Tarnvale.Common.Realtime.Entities.Skills;

public static class SkillFactory
{
    /// <summary>
    /// A name without an arm throws instead of falling back to a plain view, so a new SkillName
    /// needs an arm here before a view can be made for it. Empty has an arm, so a slot with that
    /// name still gets a view: Rage and Empty both yield NoCooldownSkill, while MedKit yields
    /// ConsumableSkill.
    /// </summary>
    public static Skill CreateSkill(ISkillRef skillRef) =>
        skillRef.Id.Name switch
        {
            SkillName.StunningHit
            or SkillName.Invisibility
            or SkillName.Sprint
            or SkillName.SlowingDash
            or SkillName.CriticalEnchant => new SimpleUsableCooldownSkill(skillRef),
            SkillName.MedKit => new ConsumableSkill(skillRef),
            SkillName.ActiveStealth => new ActivationPeriodSkill(skillRef),
            SkillName.Grenade => new GrenadeSkill(skillRef),
            SkillName.Run => new RunSkill(skillRef),
            SkillName.StaticBarrier => new StaticBarrierSkill(skillRef),
            SkillName.TrapMine => new TrapMineSkill(skillRef),
            SkillName.GrenadeStun => new GrenadeStunSkill(skillRef),
            SkillName.MedKitMine => new MedKitMineSkill(skillRef),
            SkillName.HealingGrenade => new HealingGrenadeSkill(skillRef),
            SkillName.ActiveBarrier => new ActiveBarrierSkill(skillRef),
            SkillName.SerialDash => new SerialDashSkill(skillRef),
            SkillName.FireMine => new FireMineSkill(skillRef),
            SkillName.StealthHit
            or SkillName.Rage
            or SkillName.SlowingSuppress
            or SkillName.HealingHit
            or SkillName.HealingKill
            or SkillName.RagingHeal
            or SkillName.BowBoost
            or SkillName.FocusedShoot
            or SkillName.HasteHit
            or SkillName.ZoomedDamage
            or SkillName.ZoomedIgnore
            or SkillName.CritChance
            or SkillName.MeleeCombo
            or SkillName.BarrierHit
            or SkillName.ZoomRepeatedBoost
            or SkillName.Empty => new NoCooldownSkill(skillRef),
            var name => throw new ArgumentOutOfRangeException(nameof(skillRef), name, null),
        };
}
