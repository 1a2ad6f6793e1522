/*
 * Adds a damage multiplier and a set of DamageProps to a skill, each offered through its own
 * interface; the damageFactor argument becomes DamageMultiplier.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class ZoomedIgnoreSkillInfo : SkillInfo, IDamageModifiableSkillInfo, IDamagePropsModifiableSkillInfo
{
    public ZoomedIgnoreSkillInfo() { }

    public ZoomedIgnoreSkillInfo(SkillInfo copyFrom, float damageFactor, DamageProps damageProps)
        : base(copyFrom)
    {
        DamageMultiplier = damageFactor;
        DamageProps = damageProps;
    }

    public float DamageMultiplier { get; set; }
    public DamageProps DamageProps { get; set; }
}
