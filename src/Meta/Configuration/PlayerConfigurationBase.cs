/*
 * Answers what a player's level brings: experience still needed, repeating rewards and the
 * advertising token limit. Lookups by level go through GetPlayerLevelConfig, which caps the level
 * at the top one, while the token bonus and its interval don't depend on the level.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IPlayerConfigurationBase
{
    int AdTokensBonus { get; }
    TimeSpan AdTokensBonusInterval { get; }
    int GetMaxLevel();
    int GetExperienceForNextLevel(int currentLevel, int experienceInLevel);
    TimeSpan GetRepeatingRewardInterval(int playerLevel);
    IEnumerable<IContent> GetRepeatingReward(int playerLevel);
    int GetAdTokensLimit(int playerLevel);
}

public class PlayerConfigurationBase(GameConfig config) : IPlayerConfigurationBase
{
    public int AdTokensBonus => config.AdConfig.TokensBonus;

    public TimeSpan AdTokensBonusInterval => config.AdConfig.TokensBonusInterval;

    /// <summary>
    /// Takes the highest level number, not the number of entries, so the order of the list doesn't
    /// matter. An empty list throws.
    /// </summary>
    public int GetMaxLevel() => config.PlayerLevelsConfig.Max(level => level.Level);

    /// <summary>
    /// At the top level or above there is no next level, so the answer is 0. Below it, a level that
    /// needs 100 experience with 30 gained leaves 70.
    /// </summary>
    public int GetExperienceForNextLevel(int currentLevel, int experienceInLevel) =>
        currentLevel >= GetMaxLevel() ? 0 : GetPlayerLevelConfig(currentLevel).ExperienceInLevel - experienceInLevel;

    public TimeSpan GetRepeatingRewardInterval(int playerLevel) =>
        GetPlayerLevelConfig(playerLevel).RepeatingRewardInterval;

    public IEnumerable<IContent> GetRepeatingReward(int playerLevel) =>
        GetPlayerLevelConfig(playerLevel).RepeatingReward;

    public int GetAdTokensLimit(int playerLevel) => GetPlayerLevelConfig(playerLevel).AdTokensLimit;

    /// <summary>A player left above the last level by a configuration with fewer levels is paid as at the last.</summary>
    public PlayerLevelConfig GetPlayerLevelConfig(int playerLevel) =>
        config.GetPlayerLevelConfig(Math.Min(playerLevel, GetMaxLevel()));
}
