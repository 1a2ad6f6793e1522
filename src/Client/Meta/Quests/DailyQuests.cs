/*
 * Gives the client's daily quests over the shared rules. A loader fetches them from the server and
 * reports its start and end as streams, and completed quests are announced on a stream of their
 * own.
 */
using R3;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

public sealed class DailyQuests(
    DailyQuestsStateBase state,
    IQuestConfiguration questConfiguration,
    IDateTimeProvider dateTimeProvider,
    IGameHubClient gameHubClient
) : DailyQuestsBase(state, questConfiguration, dateTimeProvider)
{
    private readonly QuestTrackLoader loader = new();
    private readonly Subject<string> dailyQuestCompleteSubject = new();

    /// <summary>
    /// Builds new Quest objects on each read, so keep the list when using it more than once.
    /// </summary>
    public IReadOnlyList<Quest> Current => [.. State.Current.Select(quest => new Quest(quest, questConfiguration))];
    public Observable<Unit> OnQuestsLoadingStart => loader.Started;

    /// <summary>Also after the server has answered with an error.</summary>
    public Observable<Unit> OnQuestsLoaded => loader.Loaded;

    /// <summary>The identifiers of the quests that the server reports as completed.</summary>
    public Observable<string> DailyQuestCompleObservable => dailyQuestCompleteSubject;

    /// <summary>
    /// Null when no current quest has this identifier.
    /// </summary>
    public Quest? GetQuest(string questId) => Current.FirstOrDefault(quest => quest.Id == questId);

    /// <summary>
    /// Only tells the subscribers; the quest's state isn't changed here.
    /// </summary>
    public void CompleteQuest(string questId) => dailyQuestCompleteSubject.OnNext(questId);

    public Task LoadQuests() =>
        loader.Load(this, gameHubClient.GetDailyQuests, "Load daily quests error. Reason: {0} : {1}");

    /// <summary>
    /// Replaces the state as a whole and raises no event itself; Current shows the new quests at
    /// its next read.
    /// </summary>
    public void UpdateState(DailyQuestsStateBase state) => State = state;
}
