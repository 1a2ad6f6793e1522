/*
 * Describes a stepwise heal with a limited number of uses per spawn, which ConsumableSkillInfo
 * keeps.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class MedKitSkillInfo : ConsumableSkillInfo
{
    public MedKitSkillInfo() { }

    public MedKitSkillInfo(
        SkillInfo copyFrom,
        float healingPercent,
        int healInterval,
        int healIntervalsPerUsage,
        int availablePerSpawn
    )
        : base(copyFrom, availablePerSpawn)
    {
        HealingPercent = healingPercent;
        HealInterval = healInterval;
        HealIntervalsPerUsage = healIntervalsPerUsage;
        // Computed once here: 20 ticks by 5 steps gives 100. Code that later sets either factor
        // must set this as well.
        RegenerationInterval = healInterval * healIntervalsPerUsage;
    }

    public float HealingPercent { get; set; }
    public int HealInterval { get; set; }
    public int HealIntervalsPerUsage { get; set; }

    /// <summary>The whole length of the heal, in ticks.</summary>
    public int RegenerationInterval { get; set; }
}
