using R3;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

/// <summary>Pushed states do not reach this track; only <see cref="LoadQuests"/> replaces its state.</summary>
public sealed class WeeklyQuests(
    WeeklyQuestsState state,
    IQuestConfiguration questConfiguration,
    IDateTimeProvider dateTimeProvider,
    IGameHubClient gameHubClient
) : WeeklyQuestsBase(state, questConfiguration, dateTimeProvider)
{
    private readonly QuestTrackLoader loader = new();

    public Observable<Unit> OnQuestsLoadingStart => loader.Started;

    /// <summary>Also after the server has answered with an error.</summary>
    public Observable<Unit> OnQuestsLoaded => loader.Loaded;

    public Task LoadQuests() =>
        loader.Load(this, gameHubClient.GetWeeklyQuests, "Load weekly quests error. Reason: {0} : {1}");
}
