/*
 * Adds a speed multiplier to the sprint skill, exposed through ISpeedModifiableSkillInfo.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class SprintSkillInfo : SkillInfo, ISpeedModifiableSkillInfo
{
    public SprintSkillInfo() { }

    public SprintSkillInfo(SkillInfo copyFrom, float speedMultiplier)
        : base(copyFrom) => SpeedMultiplier = speedMultiplier;

    public float SpeedMultiplier { get; set; }
}
