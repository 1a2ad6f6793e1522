/*
 * Describes a skill as a name, a type and a list of levels, each with its own stats, and lets
 * other records point at one level of it.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class SkillConfig : ISupportValidation
{
    public SkillName Name { get; set; }
    public SkillType Type { get; set; }

    [Required]
    public List<SkillLevelConfig> Levels { get; set; } = [];
}

public sealed class SkillLevelConfig
{
    public int Level { get; set; }
    public SkillStatsConfig Stats { get; set; } = null!;
}

/// <summary>
/// Weapon and gadget levels refer to a skill this way, by name and level, instead of holding its
/// stats.
/// </summary>
public sealed class SkillReferenceConfig
{
    public SkillName SkillName { get; set; }
    public int SkillLevel { get; set; }
}
