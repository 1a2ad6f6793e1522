/*
 * Hands out the running daily or weekly quest track, or puts a new one in its place when its time
 * is up. A new weekly track is only a timer, while a new daily one is also filled with quests:
 * DrawFrom draws entries from a list, and TryStart adds a quest or goes down into a nested list.
 * Both work on Record.DailyQuests.Current, so the new track has to be in the record before drawing
 * begins.
 */
using Tarnvale.Common.Metagame.Configuration.Data.Quests;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Meta.Economy;

/// <summary>
/// Starts a new day or week of quests. That happens only in answers that carry the track to the client, so both sides
/// always count on the same quests.
/// </summary>
internal static class QuestRenewal
{
    public static DailyQuestsStateBase RenewDaily(this Account account)
    {
        var record = account.Record;
        // One quest that has left the configuration is enough to replace the whole track, progress
        // included, even while its time runs. An empty track passes this test.
        var isKnown = record.DailyQuests.Current.All(quest =>
            account.Config.QuestsConfig.Exists(config => config.Id == quest.Id)
        );
        if (isKnown && IsRunning(record.DailyQuests, account.Now))
            return record.DailyQuests;

        record.DailyQuests = Start<DailyQuestsStateBase>(account, days: 1);
        // Only root lists are drawn from directly; the others are reached through entries that
        // refer to them.
        foreach (var list in account.Config.DailyQuestsConfig.QuestLists.Where(list => list.IsRoot))
            DrawFrom(account, list);
        return record.DailyQuests;
    }

    public static WeeklyQuestsState RenewWeekly(this Account account)
    {
        var player = account.Record.Player;
        return IsRunning(player.WeeklyQuests, account.Now)
            ? player.WeeklyQuests
            : player.WeeklyQuests = Start<WeeklyQuestsState>(account, days: 7);
    }

    private static bool IsRunning(QuestTrackState track, DateTime now) =>
        now < track.Timer.StartTime + track.Timer.Duration;

    private static T Start<T>(Account account, int days)
        where T : QuestTrackState, new()
    {
        // Ticks count from a Monday's midnight, so weeks begin on Mondays.
        var period = TimeSpan.FromDays(days);
        // The time since the last refresh point, so that periods start at fixed times and not when
        // the player turns up. With a daily refresh at 05:00, a call at 07:30 gives 2.5 hours and
        // a start at 05:00 today; a call at 03:00 gives 22 hours and a start at 05:00 yesterday.
        var elapsed = (account.Now - account.Config.DailyQuestsConfig.RefreshTimerAtUtc).Ticks % period.Ticks;
        return new()
        {
            Timer = new() { StartTime = account.Now.AddTicks(-elapsed), Duration = period },
            LastTimeRefreshedAt = account.Now,
        };
    }

    /// <summary>Whether the list gave any quest.</summary>
    private static bool DrawFrom(Account account, DailyQuestListConfig list) =>
        account.Meets(list.DropConditionId)
        && account
            .Random.Draw(list.Quests, entry => entry.Weight)
            .Where(entry => TryStart(account, entry))
            .Take(list.DropLimit)
            .Count() > 0;

    /// <summary>
    /// Adds the quest as well as answering whether it could. DrawFrom calls this as a filter and
    /// stops after DropLimit successes: with a limit of 2, if the first entry is refused and the
    /// next two start, a fourth is not tried. Its Count must not become Any, which would stop at
    /// the first success.
    /// </summary>
    private static bool TryStart(Account account, IDailyQuestRefConfig entry)
    {
        var daily = account.Config.DailyQuestsConfig;
        // A nested list counts as one success towards the outer list's limit, however many quests
        // it gave.
        if (entry is DailyQuestListRefConfig nested)
            return DrawFrom(account, daily.QuestLists.Single(list => list.Id == nested.ListId));

        var choice = (DailyQuestRefConfig)entry;
        var quest = account.Config.GetQuestConfig(choice.QuestId);
        var current = account.Record.DailyQuests.Current;
        // A group without a configured limit is bounded only by TotalDropLimit.
        var groupLimit = daily.GroupLimits.Find(limit => limit.GroupName == quest.GroupName)?.Limit ?? int.MaxValue;
        // The limits are checked against the quests added so far, across all lists, so quests
        // drawn earlier can shut out later ones.
        if (
            current.Count >= daily.TotalDropLimit
            || current.Exists(running => running.Id == quest.Id)
            || current.Count(running => account.Config.GetQuestConfig(running.Id).GroupName == quest.GroupName)
                >= groupLimit
            || !account.Meets(quest.StartConditionId)
        )
            return false;

        current.Add(
            new()
            {
                Id = quest.Id,
                Grade = choice.Grade,
                Priority = choice.Priority,
                Goal = new(),
            }
        );
        return true;
    }
}
