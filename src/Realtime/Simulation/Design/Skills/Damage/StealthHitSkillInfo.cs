/*
 * Adds a damage multiplier to a skill and exposes it to shared code through
 * IDamageModifiableSkillInfo.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class StealthHitSkillInfo : SkillInfo, IDamageModifiableSkillInfo
{
    public StealthHitSkillInfo() { }

    public StealthHitSkillInfo(SkillInfo copyFrom, float damageMultiplier)
        : base(copyFrom) => DamageMultiplier = damageMultiplier;

    public float DamageMultiplier { get; set; }
}
