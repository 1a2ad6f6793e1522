/*
 * Describes a heal given in repeated steps.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class HealSkillInfo : SkillInfo
{
    public HealSkillInfo() { }

    public HealSkillInfo(SkillInfo copyFrom, float healingPercent, int healInterval, int healIntervalsPerUsage)
        : base(copyFrom)
    {
        HealingPercent = healingPercent;
        HealInterval = healInterval;
        // Only the product keeps the step count, which has no property here: 30 * 10 is stored as
        // 300.
        RegenerationInterval = healInterval * healIntervalsPerUsage;
    }

    public float HealingPercent { get; set; }
    public int HealInterval { get; set; }
    public int RegenerationInterval { get; }
}
