/*
 * Describes a damage bonus that grows in steps while zoomed, and derives its peak and the time to
 * reach it.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class ZoomedDamageSkillInfo : SkillInfo
{
    public ZoomedDamageSkillInfo() { }

    public ZoomedDamageSkillInfo(
        SkillInfo copyFrom,
        float damageMultiplierPerInterval,
        int damageMultiplierIntervalsPerUsage,
        int damageMultiplierInterval
    )
        : base(copyFrom)
    {
        DamageMultiplierPerInterval = damageMultiplierPerInterval;
        DamageMultiplierIntervalsPerUsage = damageMultiplierIntervalsPerUsage;
        DamageMultiplierInterval = damageMultiplierInterval;
    }

    public float DamageMultiplierPerInterval { get; set; }
    public int DamageMultiplierIntervalsPerUsage { get; set; }
    public int DamageMultiplierInterval { get; set; }

    /// <summary>
    /// Steps add up and do not compound: 1.1 per interval over 5 intervals gives 0.1 * 5 + 1 = 1.5.
    /// </summary>
    public float MaxDamageMultiplier => (DamageMultiplierPerInterval - 1) * DamageMultiplierIntervalsPerUsage + 1;
    /// <summary>
    /// In the unit of the interval: 5 intervals of 10 give 50.
    /// </summary>
    public int TimeToMaxDamageMultiplier => DamageMultiplierIntervalsPerUsage * DamageMultiplierInterval;
}
