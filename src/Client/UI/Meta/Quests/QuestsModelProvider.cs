using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Asks the server for quest rewards and grants them locally. A reward that is being collected is not asked for again.</summary>
public sealed class QuestsModelProvider(IGameHubClient gameHubClient, MetaGame meta)
{
    private readonly Subject<Unit> onDailyQuestRewardCollected = new();
    private readonly Subject<Unit> onWeeklyRewardCollected = new();
    private readonly HashSet<object> pending = [];

    public Observable<Unit> OnDailyQuestRewardCollected => onDailyQuestRewardCollected;
    public Observable<Unit> OnWeeklyRewardCollected => onWeeklyRewardCollected;

    public async Task CollectDailyQuestReward(Quest quest)
    {
        if (!quest.CanCollectReward || !pending.Add(quest.Id))
            return;
        try
        {
            await gameHubClient.CollectDailyQuestCompleteReward(quest.Id);
        }
        finally
        {
            pending.Remove(quest.Id);
        }

        // A load or a push may have replaced the record that the quest was made from, and may hold the keys already.
        var current = meta.DailyQuests.GetQuest(quest.Id);
        if (current is not { CanCollectReward: true })
            return;
        current.CollectReward();
        meta.ApplyContent(current.CompleteReward);
        onDailyQuestRewardCollected.OnNext(Unit.Default);
    }

    /// <summary>The contents that were granted; empty when nothing was.</summary>
    public Task<List<IContent>> CollectDailyReward(DailyQuests dailyQuests, int rewardIndex) =>
        Collect(
            dailyQuests,
            rewardIndex,
            gameHubClient.CollectDailyQuestsReward,
            "Collect daily reward error. Reason: {0} : {1}",
            collected: null
        );

    /// <inheritdoc cref="CollectDailyReward"/>
    public Task<List<IContent>> CollectWeeklyReward(WeeklyQuests weeklyQuests, int rewardIndex) =>
        Collect(
            weeklyQuests,
            rewardIndex,
            gameHubClient.CollectWeeklyQuestsReward,
            "Collect weekly reward error. Reason: {0} : {1}",
            onWeeklyRewardCollected
        );

    private async Task<List<IContent>> Collect<TState>(
        QuestTrack<TState> track,
        int index,
        Func<int, Task<ResponseOption<List<IContent>>>> request,
        string errorTemplate,
        Subject<Unit>? collected
    )
        where TState : QuestTrackState
    {
        if (!track.CanCollectReward(index) || !pending.Add((track, index)))
            return [];
        try
        {
            var response = await request(index);
            if (!response.IsOk)
            {
                NetLog.LogError(errorTemplate, response.Error.Message, response.Error.Code);
                return [];
            }

            List<IContent> contents = [.. response.Ok.Data];
            // A state pushed meanwhile may have the reward in it already.
            if (track.CanCollectReward(index))
            {
                track.CollectReward(index);
                meta.ApplyContent(contents);
            }

            collected?.OnNext(Unit.Default);
            return contents;
        }
        finally
        {
            pending.Remove((track, index));
        }
    }
}
