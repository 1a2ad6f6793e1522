/*
 * Holds the figures for thrown skills, which are limited in two ways: GrenadeSkillStatsConfig has
 * a count per spawn, while the other two inherit charges with a reload time.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class GrenadeSkillStatsConfig : SkillStatsConfig
{
    public int CastingTimeMs { get; set; }
    public float SplashDamage { get; set; }
    public float Damage { get; set; }
    public float ExplosionRadius { get; set; }
    public int AvailablePerSpawn { get; set; }
}

public sealed class GrenadeStunSkillStatsConfig : RechargeableSkillStatsConfigBase
{
    public float SplashDamage { get; set; }
    public float Damage { get; set; }
    public float ExplosionRadius { get; set; }
    public int StunTimeMs { get; set; }
}

/// <summary>
/// Exposes its heal through IPeriodicHealConfig, so one routine can treat it like the medkit skill
/// and the medkit mine.
/// </summary>
public sealed class HealingGrenadeSkillStatsConfig : RechargeableSkillStatsConfigBase, IPeriodicHealConfig
{
    public float ExplosionRadius { get; set; }
    public float HealingPercent { get; set; }
    public int HealIntervalMs { get; set; }
    public int HealIntervalsPerUsage { get; set; }
}
