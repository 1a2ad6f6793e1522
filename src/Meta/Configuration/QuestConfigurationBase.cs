/*
 * Reads the daily and weekly reward tracks and the reward for completing a single quest. Callers
 * can use the two counts to stay within the valid indexes, which start at 0.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IQuestConfigurationBase
{
    int DailyRewardsCount { get; }
    int WeeklyRewardsCount { get; }
    int GetDailyRewardKeysRequired(int index);
    int GetWeeklyRewardKeysRequired(int index);
    IEnumerable<IContent> GetCompleteReward(string questId);
}

public class QuestConfigurationBase(GameConfig config) : IQuestConfigurationBase
{
    protected GameConfig Config { get; } = config;

    public int DailyRewardsCount => Config.DailyQuestsConfig.Rewards.Count;

    public int WeeklyRewardsCount => Config.WeeklyQuestsConfig.Rewards.Count;

    /// <summary>
    /// An index below 0 or past the end yields null and so the exception: with three rewards, 2 is
    /// valid and 3 throws. A reward that needs 0 keys returns 0, since the fallback reacts to null
    /// alone.
    /// </summary>
    public int GetDailyRewardKeysRequired(int index) =>
        Config.DailyQuestsConfig.Rewards.ElementAtOrDefault(index)?.KeysRequired
        ?? throw new ConfigurationException(
            $"Required keys for daily quests reward with index {index} is not configured."
        );

    public int GetWeeklyRewardKeysRequired(int index) =>
        Config.WeeklyQuestsConfig.Rewards.ElementAtOrDefault(index)?.KeysRequired
        ?? throw new ConfigurationException(
            $"Required keys for weekly quests reward with index {index} is not configured."
        );

    public IEnumerable<IContent> GetCompleteReward(string questId) => Config.GetQuestConfig(questId).CompleteReward;
}
