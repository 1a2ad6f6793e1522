/*
 * Adds a damage multiplier and its interval to a skill; both have setters, so a reader can fill
 * them after the empty constructor.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class RagingHealSkillInfo : SkillInfo
{
    public RagingHealSkillInfo() { }

    public RagingHealSkillInfo(SkillInfo copyFrom, float increaseDamageMultiplier, int increaseDamageInterval)
        : base(copyFrom)
    {
        IncreaseDamageMultiplier = increaseDamageMultiplier;
        IncreaseDamageInterval = increaseDamageInterval;
    }

    public float IncreaseDamageMultiplier { get; set; }
    public int IncreaseDamageInterval { get; set; }
}
