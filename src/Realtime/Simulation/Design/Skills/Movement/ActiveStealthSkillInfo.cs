/*
 * Describes a stealth that starts after a delay and changes movement speed, which shared code
 * reads through ISpeedModifiableSkillInfo without knowing the delay.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class ActiveStealthSkillInfo : SkillInfo, ISpeedModifiableSkillInfo
{
    public ActiveStealthSkillInfo() { }

    public ActiveStealthSkillInfo(SkillInfo copyFrom, int activationPeriod, float speedMultiplier)
        : base(copyFrom)
    {
        ActivationPeriod = activationPeriod;
        SpeedMultiplier = speedMultiplier;
    }

    /// <summary>Ticks between the use and the start of the stealth.</summary>
    public int ActivationPeriod { get; set; }
    public float SpeedMultiplier { get; set; }
}
