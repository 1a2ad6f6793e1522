/*
 * Holds the figures for placed mines: the abstract base carries what they share, including charges
 * and reload time from its own base, and a sealed subclass adds what the explosion does.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>
/// Being abstract, it can't be created itself, so a level's stats must name one of the subclasses.
/// </summary>
public abstract class MineSkillStatsConfigBase : RechargeableSkillStatsConfigBase
{
    public float ExplosionRadius { get; set; }
    public int ActiveAfterMs { get; set; }
    public int LifeTimeMs { get; set; }
}

public sealed class FireMineSkillStatsConfig : MineSkillStatsConfigBase
{
    public float InstantDamage { get; set; }
}

public sealed class MedKitMineSkillStatsConfig : MineSkillStatsConfigBase, IPeriodicHealConfig
{
    public float HealingPercent { get; set; }
    public int HealIntervalMs { get; set; }
    public int HealIntervalsPerUsage { get; set; }
}

public sealed class TrapMineSkillStatsConfig : MineSkillStatsConfigBase
{
    public float Damage { get; set; }
    public int TrapTimeMs { get; set; }
}
