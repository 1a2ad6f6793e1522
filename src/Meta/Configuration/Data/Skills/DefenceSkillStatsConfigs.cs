/*
 * Describes defensive and healing skills as data on top of SkillStatsConfig; no property here
 * declares a validation rule, so an omitted number loads as zero.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class ActiveBarrierSkillStatsConfig : SkillStatsConfig
{
    public float SpeedMultiplier { get; set; }
}

/// <summary>
/// Gets its charge counts from the chargeable base, which has no reload time, unlike the
/// rechargeable skills.
/// </summary>
public sealed class StaticBarrierSkillStatsConfig : ChargeableSkillStatsConfigBase
{
    public int LifeTimeMs { get; set; }
}

public sealed class ZoomedIgnoreSkillStatsConfig : SkillStatsConfig
{
    public float DamageFactor { get; set; }
    public DamageProps DamageProps { get; set; }
}

/// <summary>
/// Neither abstract nor sealed, so it can serve as stats by itself or as the base of
/// HealAoESkillStatsConfig.
/// </summary>
public class AoESkillStatsConfig : SkillStatsConfig
{
    public int CastingTimeMs { get; set; }
    public float Radius { get; set; }
    public float Height { get; set; }
}

public sealed class HealAoESkillStatsConfig : AoESkillStatsConfig
{
    public float HealPercent { get; set; }
}

/// <summary>
/// Has the same three heal figures as IPeriodicHealConfig without implementing it, so code written
/// against that interface doesn't accept this type.
/// </summary>
public sealed class HealSkillStatsConfig : SkillStatsConfig
{
    public float HealingPercent { get; set; }
    public int HealIntervalMs { get; set; }
    public int HealIntervalsPerUsage { get; set; }
}

public sealed class HealingHitSkillStatsConfig : SkillStatsConfig
{
    public float HealingPercent { get; set; }
}

public sealed class HealingKillSkillStatsConfig : SkillStatsConfig
{
    public float HealingPercent { get; set; }
}

public sealed class MedKitSkillStatsConfig : SkillStatsConfig, IPeriodicHealConfig
{
    public int AvailablePerSpawn { get; set; }
    public float HealingPercent { get; set; }
    public int HealIntervalMs { get; set; }
    public int HealIntervalsPerUsage { get; set; }
}
