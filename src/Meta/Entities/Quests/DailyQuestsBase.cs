/*
 * Specialises the quest track for daily quests. Reward count and key thresholds are read from the
 * configuration on each call, while keys, collected rewards and the timer are handled by the base.
 * The two exception methods only build the error; the base throws it.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

public class DailyQuestsBase(
    DailyQuestsStateBase state,
    IQuestConfigurationBase questConfiguration,
    IDateTimeProvider dateTimeProvider
) : QuestTrack<DailyQuestsStateBase>(state, dateTimeProvider)
{
    public override int RewardsCount => questConfiguration.DailyRewardsCount;

    public override int GetKeysRequired(int index) => questConfiguration.GetDailyRewardKeysRequired(index);

    protected override ArgumentException NegativeKeys() => new("An value name should be non negative.", "value");

    protected override InvalidOperationException RewardRefused(int index) =>
        new($"The daily quests reward with index {index} can't be collected.");
}
