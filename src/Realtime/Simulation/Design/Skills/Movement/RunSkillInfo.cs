/*
 * Describes a run whose speed changes in steps, read by shared code through
 * IStepSpeedModifiableSkillInfo.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class RunSkillInfo : SkillInfo, IStepSpeedModifiableSkillInfo
{
    public RunSkillInfo() { }

    /// <summary>
    /// The last three ints are step interval, step count and activation time, so a wrong order
    /// compiles.
    /// </summary>
    public RunSkillInfo(SkillInfo copyFrom, float speedMultiplier, int stepInterval, int stepCount, int activationTime)
        : base(copyFrom)
    {
        SpeedMultiplier = speedMultiplier;
        StepInterval = stepInterval;
        StepCount = stepCount;
        ActivationTime = activationTime;
    }

    public float SpeedMultiplier { get; set; }

    /// <summary>Ticks out of combat before the run starts.</summary>
    public int ActivationTime { get; set; }
    public int StepInterval { get; set; }
    public int StepCount { get; set; }
}
