/*
 * Adds an aiming flag to cooldown skills; the flag lives in the skill's state components, so it
 * moves with the state and not with this object.
 */
namespace Tarnvale.Common.Realtime.Entities.Skills;

public class AimingSkill(ISkillRef skillRef) : SimpleUsableCooldownSkill(skillRef), IAimingSkill, IAimingSkillForSystem
{
    public bool Aiming
    {
        get => Components.Aiming.Aiming;
        set => Components.Aiming.Aiming = value;
    }
}

public sealed class GrenadeStunSkill(ISkillRef skillRef) : AimingSkill(skillRef);

public sealed class HealingGrenadeSkill(ISkillRef skillRef) : AimingSkill(skillRef);
