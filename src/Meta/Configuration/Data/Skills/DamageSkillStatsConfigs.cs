/*
 * Gives damage-related skills their tuning figures, one SkillStatsConfig subclass per kind of
 * skill. A subclass adds its numbers to the inherited cooldown and active time, and
 * SkillLevelConfig.Stats holds it as the base type. Code that needs the specific figures therefore
 * has to match on the subclass. Numbers without a Required attribute load as zero when their key
 * is absent.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class BarrierHitSkillStatsConfig : SkillStatsConfig
{
    public float DamageMultiplier { get; set; }
}

public sealed class CritChanceSkillStatsConfig : SkillStatsConfig
{
    /// <summary>
    /// A probability with 0 and 1 both allowed; an omitted key gives 0, which passes.
    /// </summary>
    [Range(0.0, 1.0)]
    public float CritChance { get; set; }
    public int CritIntervalMinMs { get; set; }
}

public sealed class ExtraDamageSkillStatsConfig : SkillStatsConfig
{
    public float DamagePercentOfMaxHealth { get; set; }
}

public sealed class MeleeComboSkillStatsConfig : SkillStatsConfig
{
    public float DamageMultiplier { get; set; }
}

public sealed class RageSkillStatsConfig : SkillStatsConfig
{
    public float IncreaseDamageMultiplier { get; set; }
    public int IncreaseDamageIntervalMs { get; set; }
}

public sealed class RagingHealSkillStatsConfig : SkillStatsConfig
{
    public float IncreaseDamageMultiplier { get; set; }
    public int IncreaseDamageIntervalMs { get; set; }
}

public sealed class StealthHitSkillStatsConfig : SkillStatsConfig
{
    public float DamageMultiplier { get; set; }
}

public sealed class WarmupBoostSkillStatsConfig : SkillStatsConfig
{
    public float WarmupTimeReductionPerToken { get; set; }
    public int MaxTokenCount { get; set; }
}

public sealed class ZoomRepeatedBoostSkillStatsConfig : SkillStatsConfig
{
    [Required, Range(0.0, 3.0)]
    public float DamageMultiplierPerHit { get; set; }

    /// <summary>
    /// Zero hits is rejected. Required is checked before Range, so a missing key is reported as
    /// missing and not as an out-of-range 0.
    /// </summary>
    [Required, Range(1, int.MaxValue)]
    public int MaxHitCount { get; set; }

    /// <summary>
    /// Accepts 1 ms up to 30 seconds, both included.
    /// </summary>
    [Required, Range(1, 30000)]
    public int HitExpirationIntervalMs { get; set; }
}

public sealed class ZoomedDamageSkillStatsConfig : SkillStatsConfig
{
    public float DamageMultiplierPerInterval { get; set; }
    public int DamageMultiplierIntervalsPerUsage { get; set; }
    public int DamageMultiplierIntervalMs { get; set; }
}
