/*
 * Pairs an effect's name with the figures that drive it. EffectConfig.Stats is typed as the common
 * base, and the concrete subclass decides which figures and rules apply. JsonDataValidator reads
 * those rules from the record's runtime type, so a rule added to a subclass takes effect without a
 * change to the base.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class EffectConfig
{
    public EffectName Name { get; set; }
    public EffectStatsConfig Stats { get; set; } = null!;
}

/// <summary>
/// Adds no figures of its own; it gives the effects a shared type for EffectConfig.Stats and marks
/// them for validation.
/// </summary>
public class EffectStatsConfig : ISupportValidation;

public sealed class BurningEffectStatsConfig : EffectStatsConfig
{
    /// <summary>
    /// An int can't be null, so Required demands that the key be present; a written 0 passes.
    /// </summary>
    [Required]
    public int PeriodicDamage { get; set; }

    [Required]
    public int PeriodicDamageIntervalMs { get; set; }

    [Required]
    public int PeriodicDamageIntervalsPerUsage { get; set; }
}

/// <summary>
/// Two parallel groups of four figures, one for move speed and one for attack speed; a new rule
/// usually has to be added to both.
/// </summary>
public sealed class HasteEffectStatsConfig : EffectStatsConfig
{
    [Required, Range(0, 1)]
    public float DecreaseMoveSpeedMultiplier { get; set; }

    [Required, Range(0, int.MaxValue)]
    public int DecreaseMoveSpeedIntervalMs { get; set; }

    /// <summary>
    /// The lower bound of 1.0 means this multiplier can leave speed unchanged or raise it, at most
    /// to double.
    /// </summary>
    [Required, Range(1.0, 2.0)]
    public float MinMoveSpeedMultiplier { get; set; }

    [Required, Range(1.0, 2.0)]
    public float MaxMoveSpeedMultiplier { get; set; }

    [Required, Range(0, 1)]
    public float DecreaseAttackSpeedMultiplier { get; set; }

    [Required, Range(0, int.MaxValue)]
    public int DecreaseAttackSpeedIntervalMs { get; set; }

    [Required, Range(1.0, 2.0)]
    public float MinAttackSpeedMultiplier { get; set; }

    [Required, Range(1.0, 2.0)]
    public float MaxAttackSpeedMultiplier { get; set; }
}

public sealed class RageEffectStatsConfig : EffectStatsConfig
{
    [Required, Range(0, 1)]
    public float DecreaseDamageMultiplier { get; set; }

    [Required]
    public int DecreaseDamageIntervalMs { get; set; }

    /// <summary>
    /// Allows up to triple damage, where the haste multipliers stop at 2.0.
    /// </summary>
    [Required, Range(1.0, 3.0)]
    public float MinDamageMultiplier { get; set; }

    [Required, Range(1.0, 3.0)]
    public float MaxDamageMultiplier { get; set; }
}

public sealed class SlowingEffectStatsConfig : EffectStatsConfig
{
    [Required, Range(1.0, 2.0)]
    public float IncreaseSpeedMultiplier { get; set; }

    [Required]
    public int IncreaseSpeedIntervalMs { get; set; }
}
