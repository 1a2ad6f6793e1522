/*
 * Finds a skill's type by name and its stats by name and level.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Common.Metagame.Configuration;

public interface ISkillConfiguration
{
    SkillStatsConfig GetStats(SkillName name, int level);
    SkillType GetType(SkillName name);
}

public sealed class SkillConfiguration(GameConfig config) : ISkillConfiguration
{
    /// <summary>
    /// Returns the base type; match on the subclass to reach the figures of a particular skill.
    /// </summary>
    public SkillStatsConfig GetStats(SkillName name, int level) => config.GetSkillLevelConfig(name, level).Stats;

    public SkillType GetType(SkillName name) => config.GetSkillConfig(name).Type;
}
