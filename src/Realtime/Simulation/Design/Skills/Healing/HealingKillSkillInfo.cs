/*
 * Adds the healing percentage of the healing kill skill to the common settings.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class HealingKillSkillInfo : SkillInfo
{
    public HealingKillSkillInfo() { }

    public HealingKillSkillInfo(SkillInfo copyFrom, float healingPercent)
        : base(copyFrom) => HealingPercent = healingPercent;

    public float HealingPercent { get; set; }
}
