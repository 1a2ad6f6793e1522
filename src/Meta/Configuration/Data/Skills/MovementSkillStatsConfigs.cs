/*
 * Holds the figures for skills that change movement, such as dashes, sprints and slowing. They
 * extend SkillStatsConfig directly, except SerialDashSkillStatsConfig, which also inherits charges
 * and their reload time. Validation rules are declared on HasteHitSkillStatsConfig and not on the
 * other classes, whose omitted numbers load as zero.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class ActiveStealthSkillStatsConfig : SkillStatsConfig
{
    public int ActivationPeriodMs { get; set; }
    public float SpeedMultiplier { get; set; }
}

public sealed class SerialDashSkillStatsConfig : RechargeableSkillStatsConfigBase
{
    public float Speed { get; set; }
    public float Distance { get; set; }
}

public sealed class HasteHitSkillStatsConfig : SkillStatsConfig
{
    /// <summary>
    /// 1.0 leaves speed unchanged and 2.0 doubles it; a value below 1.0, which would slow the
    /// character, is rejected.
    /// </summary>
    [Required, Range(1.0, 2.0)]
    public float IncreaseMoveSpeedMultiplier { get; set; }

    [Required, Range(1.0, 2.0)]
    public float IncreaseAttackSpeedMultiplier { get; set; }

    /// <summary>
    /// Zero is allowed, but the key must be written out.
    /// </summary>
    [Required, Range(0, int.MaxValue)]
    public int IncreaseMoveSpeedIntervalMs { get; set; }

    [Required, Range(0, int.MaxValue)]
    public int IncreaseAttackSpeedIntervalMs { get; set; }
}

public sealed class RunSkillStatsConfig : SkillStatsConfig
{
    public float SpeedMultiplier { get; set; }
    public int SpeedMultiplierIntervalMs { get; set; }
    public int SpeedMultiplierStepCount { get; set; }
    public int ActivationTimeMs { get; set; }
}

/// <summary>
/// Shares Speed and Distance with SerialDashSkillStatsConfig but has no charges, so the inherited
/// cooldown is its one built-in wait.
/// </summary>
public sealed class SlowingDashSkillStatsConfig : SkillStatsConfig
{
    public float Speed { get; set; }
    public float Distance { get; set; }
    public float DecreaseSpeedMultiplier { get; set; }
    public int Damage { get; set; }
}

public sealed class SlowingSuppressSkillStatsConfig : SkillStatsConfig
{
    public float DecreaseSpeedMultiplier { get; set; }
    public float MinSpeedMultiplier { get; set; }
    public int DecreaseSpeedIntervalMs { get; set; }
}

public sealed class SprintSkillStatsConfig : SkillStatsConfig
{
    public float SpeedMultiplier { get; set; }
}
