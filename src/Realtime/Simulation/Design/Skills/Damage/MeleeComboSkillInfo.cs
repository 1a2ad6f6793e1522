/*
 * Adds the melee combo's damage multiplier to the settings that the base constructor takes over.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class MeleeComboSkillInfo : SkillInfo
{
    public MeleeComboSkillInfo() { }

    public MeleeComboSkillInfo(SkillInfo copyFrom, float damageMultiplier)
        : base(copyFrom) => DamageMultiplier = damageMultiplier;

    public float DamageMultiplier { get; set; }
}
