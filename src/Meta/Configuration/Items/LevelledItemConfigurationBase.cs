/*
 * Implements the level-up lookups once for weapons, gadgets and armors. A subclass passes in the
 * function that finds a level's entry, and supplies the grade and the top level itself.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

/// <summary>The lookups that weapons, gadgets and armors share.</summary>
public interface ILevelledItemConfigurationBase<in TName>
{
    Grade GetGrade(TName name);
    int GetMaxLevel(TName name);
    Price GetLevelUpPrice(TName name, int targetLevel);
    int GetRequiredCardsForLevelUp(TName name, int targetLevel);
    int GetLevelUpExperienceReward(TName name, int targetLevel);
}

/// <summary>
/// Subclasses should read the Config property rather than their own constructor parameter, which
/// would otherwise be stored a second time.
/// </summary>
public abstract class LevelledItemConfigurationBase<TName>(
    GameConfig config,
    Func<TName, int, ItemLevelConfig> findLevel
) : ILevelledItemConfigurationBase<TName>
{
    protected GameConfig Config { get; } = config;

    public abstract Grade GetGrade(TName name);

    public abstract int GetMaxLevel(TName name);

    /// <summary>
    /// The cost is stored with the level being reached: going from 3 to 4 reads entry 4. No check
    /// against GetMaxLevel happens here, so a level beyond the top goes straight to findLevel.
    /// </summary>
    public Price GetLevelUpPrice(TName name, int targetLevel) => findLevel(name, targetLevel).Price;

    public int GetRequiredCardsForLevelUp(TName name, int targetLevel) => findLevel(name, targetLevel).CardsRequired;

    public int GetLevelUpExperienceReward(TName name, int targetLevel) => findLevel(name, targetLevel).ExperienceReward;
}
