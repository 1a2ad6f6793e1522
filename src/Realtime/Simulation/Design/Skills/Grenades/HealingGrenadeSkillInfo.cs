/*
 * Describes a grenade that heals within its explosion radius, in repeated steps.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class HealingGrenadeSkillInfo : SkillInfo, IExplosionInfo
{
    public HealingGrenadeSkillInfo() { }

    public HealingGrenadeSkillInfo(
        SkillInfo copyFrom,
        float explosionRadius,
        float healingPercent,
        int healInterval,
        int healIntervalsPerUsage
    )
        : base(copyFrom)
    {
        ExplosionRadius = explosionRadius;
        HealingPercent = healingPercent;
        HealInterval = healInterval;
        HealIntervalsPerUsage = healIntervalsPerUsage;
        // Number of steps times their spacing: 10 steps of 30 ticks give 300. The product is
        // stored, so setting either factor later does not update it.
        RegenerationInterval = healInterval * healIntervalsPerUsage;
    }

    public float ExplosionRadius { get; set; }
    public float HealingPercent { get; set; }
    public int HealInterval { get; set; }
    public int HealIntervalsPerUsage { get; set; }

    /// <summary>The whole length of the heal, in ticks.</summary>
    public int RegenerationInterval { get; set; }
}
