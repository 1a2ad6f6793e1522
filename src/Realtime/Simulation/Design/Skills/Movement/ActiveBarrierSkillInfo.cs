/*
 * Adds a speed multiplier to the barrier skill and exposes it through ISpeedModifiableSkillInfo.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class ActiveBarrierSkillInfo : SkillInfo, ISpeedModifiableSkillInfo
{
    public ActiveBarrierSkillInfo() { }

    public ActiveBarrierSkillInfo(SkillInfo copyFrom, float speerMultiplier)
        : base(copyFrom) => SpeedMultiplier = speerMultiplier;

    public float SpeedMultiplier { get; set; }
}
