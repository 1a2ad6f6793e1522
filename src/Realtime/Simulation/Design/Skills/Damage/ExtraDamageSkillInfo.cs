/*
 * Adds extra damage, given as a share of maximum health, to the common skill settings.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class ExtraDamageSkillInfo : SkillInfo
{
    public ExtraDamageSkillInfo() { }

    public ExtraDamageSkillInfo(SkillInfo copyFrom, float damagePercentOfMaxHealth)
        : base(copyFrom) => DamagePercentOfMaxHealth = damagePercentOfMaxHealth;

    public float DamagePercentOfMaxHealth { get; set; }
}
