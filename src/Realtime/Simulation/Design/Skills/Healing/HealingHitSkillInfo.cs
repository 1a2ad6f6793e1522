/*
 * Adds the healing percentage of the healing hit skill to the common settings.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class HealingHitSkillInfo : SkillInfo
{
    public HealingHitSkillInfo() { }

    public HealingHitSkillInfo(SkillInfo copyFrom, float healingPercent)
        : base(copyFrom) => HealingPercent = healingPercent;

    public float HealingPercent { get; set; }
}
