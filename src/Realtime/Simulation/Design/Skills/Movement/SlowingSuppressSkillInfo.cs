/*
 * Describes a slow that builds up in steps, with a multiplier per step, an interval and a lower
 * limit on speed.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class SlowingSuppressSkillInfo : SkillInfo
{
    public SlowingSuppressSkillInfo() { }

    public SlowingSuppressSkillInfo(
        SkillInfo copyFrom,
        float decreaseSpeedMultiplier,
        float minSpeedMultiplier,
        int decreaseSpeedInterval
    )
        : base(copyFrom)
    {
        DecreaseSpeedMultiplier = decreaseSpeedMultiplier;
        MinSpeedMultiplier = minSpeedMultiplier;
        DecreaseSpeedInterval = decreaseSpeedInterval;
    }

    public float DecreaseSpeedMultiplier { get; set; }
    /// <summary>
    /// The floor for the speed multiplier, which keeps repeated slowing from going further down.
    /// </summary>
    public float MinSpeedMultiplier { get; set; }
    public int DecreaseSpeedInterval { get; set; }
}
