/*
 * Looks up grades, top levels and skills for gadgets, and hands GetGadgetLevelConfig to the base
 * class for the shared lookups.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IGadgetConfigurationBase : ILevelledItemConfigurationBase<GadgetName>
{
    (SkillName Name, int Level) GetSkill(GadgetName name, int level);
}

public class GadgetConfigurationBase(GameConfig config)
    : LevelledItemConfigurationBase<GadgetName>(config, config.GetGadgetLevelConfig),
        IGadgetConfigurationBase
{
    public override Grade GetGrade(GadgetName name) => Config.GetGadgetConfig(name).Grade;

    /// <summary>
    /// The number of entries, which equals the highest level as long as levels run from 1 without
    /// gaps.
    /// </summary>
    public override int GetMaxLevel(GadgetName name) => Config.GetGadgetConfig(name).Levels.Count;

    /// <summary>
    /// A gadget level must have a skill, so a missing one throws; the weapon counterpart returns
    /// null instead.
    /// </summary>
    public (SkillName Name, int Level) GetSkill(GadgetName name, int level) =>
        Config.GetGadgetLevelConfig(name, level).Skill is { } skill
            ? (skill.SkillName, skill.SkillLevel)
            : throw new ConfigurationException("The gadget's skill is not configured.");
}
