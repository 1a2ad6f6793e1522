/*
 * Specialises the quest track for weekly quests. It answers the base's questions about reward
 * count and key thresholds from the weekly part of the configuration, read on each call. The
 * errors built here are thrown by the base when keys are negative or a reward can't be collected.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

public class WeeklyQuestsBase(
    WeeklyQuestsState state,
    IQuestConfigurationBase questConfiguration,
    IDateTimeProvider dateTimeProvider
) : QuestTrack<WeeklyQuestsState>(state, dateTimeProvider)
{
    public override int RewardsCount => questConfiguration.WeeklyRewardsCount;

    public override int GetKeysRequired(int index) => questConfiguration.GetWeeklyRewardKeysRequired(index);

    protected override ArgumentException NegativeKeys() => new("An amount name should be non negative.", "amount");

    protected override InvalidOperationException RewardRefused(int index) =>
        new($"Can't collect weekly reward with index {index}");
}
