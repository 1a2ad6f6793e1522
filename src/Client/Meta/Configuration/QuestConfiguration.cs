/*
 * Adds goals, icons, description keys and reward icons to the shared quest configuration. Quest
 * details are looked up by quest id, while daily and weekly rewards are found by their position in
 * the reward list.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Configuration.Data.Quests;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IQuestConfiguration : IQuestConfigurationBase
{
    int GetGoal(string questId);
    string GetIconName(string questId);
    string GetDescriptionKey(string questId);
    QuestGoalConfig GetGoalConfig(string questId);
    string GetDailyRewardIconName(int index);
    string GetWeeklyRewardIconName(int index);
}

public sealed class QuestConfiguration(GameConfig config) : QuestConfigurationBase(config), IQuestConfiguration
{
    public int GetGoal(string questId) => GetGoalConfig(questId).Value;

    public string GetIconName(string questId) => Config.GetQuestConfig(questId).IconName;

    public string GetDescriptionKey(string questId) => Config.GetQuestConfig(questId).DescriptionKey;

    public QuestGoalConfig GetGoalConfig(string questId) => Config.GetQuestGoalConfig(questId);

    public string GetDailyRewardIconName(int index) => RewardIconName(Config.DailyQuestsConfig.Rewards, index);

    public string GetWeeklyRewardIconName(int index) => RewardIconName(Config.WeeklyQuestsConfig.Rewards, index);

    /// <summary>
    /// The index starts at zero. With three rewards, 0 to 2 are valid, while -1 or 3 gives null
    /// from ElementAtOrDefault and so ends in the ConfigurationException. A reward whose icon name
    /// is null ends the same way.
    /// </summary>
    private static string RewardIconName(List<QuestRewardConfig> rewards, int index) =>
        rewards.ElementAtOrDefault(index)?.IconName
        ?? throw new ConfigurationException($"Icon name for reward with index {index} is not configured.");
}
