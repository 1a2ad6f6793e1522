/*
 * Adds a heal percentage to an area skill, whose casting time and cylinder AoESkillInfo keeps.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class HealAoESkillInfo : AoESkillInfo
{
    public HealAoESkillInfo() { }

    public HealAoESkillInfo(SkillInfo copyFrom, int castingTime, AoEInfo aoeInfo, float healPercent)
        : base(copyFrom, castingTime, aoeInfo) => HealPercent = healPercent;

    public float HealPercent { get; set; }
}
