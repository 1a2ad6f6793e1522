/*
 * Adds a damage multiplier for the barrier hit skill to the settings copied from copyFrom.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class BarrierHitSkillInfo : SkillInfo
{
    public BarrierHitSkillInfo() { }

    public BarrierHitSkillInfo(SkillInfo copyFrom, float damageMultiplier)
        : base(copyFrom) => DamageMultiplier = damageMultiplier;

    public float DamageMultiplier { get; set; }
}
