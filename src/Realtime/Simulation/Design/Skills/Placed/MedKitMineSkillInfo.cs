/*
 * Describes a mine that heals in steps, on top of the charges, radius and timing kept by
 * MineSkillInfoBase.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class MedKitMineSkillInfo : MineSkillInfoBase
{
    public MedKitMineSkillInfo() { }

    /// <summary>
    /// Here lifeTime stands before the healing values, unlike in FireMineSkillInfo, where it is
    /// last.
    /// </summary>
    public MedKitMineSkillInfo(
        SkillInfo copyFrom,
        byte availableChargesAtSpawn,
        byte maxAvailableCharges,
        int chargeReload,
        float explosionRadius,
        int activeAfter,
        int lifeTime,
        float healingPercent,
        int healInterval,
        int healIntervalsPerUsage
    )
        : base(
            copyFrom,
            availableChargesAtSpawn,
            maxAvailableCharges,
            chargeReload,
            explosionRadius,
            activeAfter,
            lifeTime
        )
    {
        HealingPercent = healingPercent;
        HealInterval = healInterval;
        HealIntervalsPerUsage = healIntervalsPerUsage;
        // Stored, not recomputed on read: 15 ticks by 4 steps gives 60, and a later change to
        // either factor leaves it at 60.
        RegenerationInterval = healInterval * healIntervalsPerUsage;
    }

    public float HealingPercent { get; set; }
    public int HealInterval { get; set; }
    public int HealIntervalsPerUsage { get; set; }

    /// <summary>The whole length of the heal, in ticks.</summary>
    public int RegenerationInterval { get; set; }
}
