/*
 * Raises the player's level and records collected level rewards, directly in the saved state.
 * Experience is stored as progress within the level plus a running total.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

public sealed class PlayerLevel(PlayerLevelState state, IPlayerConfigurationBase playerConfiguration)
{
    public int Level => state.Level;
    public int ExperienceInLevel => state.ExperienceInLevel;

    // A configuration with fewer levels can leave a player above the last one.
    public bool IsMax => Level >= playerConfiguration.GetMaxLevel();

    /// <summary>The whole requirement of the current level.</summary>
    public int MaxExperienceInLevel => playerConfiguration.GetExperienceForNextLevel(Level, 0);

    /// <summary>What is still missing.</summary>
    public int ExperienceForNextLevel => playerConfiguration.GetExperienceForNextLevel(Level, ExperienceInLevel);
    public IReadOnlyList<int> CollectedLevelRewards => state.CollectedLevelRewards;

    public void AddExperience(int amount)
    {
        // One grant can cross several levels. With requirements of 100, 150 and 200, a progress of
        // 30 plus 240 gives 270, then 170, then 20, two levels higher.
        var gathered = ExperienceInLevel + amount;
        while (!IsMax && gathered >= MaxExperienceInLevel)
        {
            // Subtract before raising the level, since MaxExperienceInLevel depends on it.
            gathered -= MaxExperienceInLevel;
            state.Level++;
        }

        // At the last level the surplus is dropped from the progress, though the total still
        // counts it.
        state.ExperienceInLevel = IsMax ? 0 : gathered;
        state.TotalExperience += amount;
    }

    /// <summary>
    /// Reached levels may be collected in any order, each of them once.
    /// </summary>
    public bool CanCollectLevelReward(int level) =>
        level >= PlayerLevelState.MinLevel && level <= Level && !CollectedLevelRewards.Contains(level);

    public void CollectLevelReward(int level)
    {
        if (!CanCollectLevelReward(level))
            throw new InvalidOperationException($"The reward for player's level {level} can't be collected.");

        state.CollectedLevelRewards.Add(level);
    }
}
