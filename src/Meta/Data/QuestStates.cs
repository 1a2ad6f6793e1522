/*
 * Stores daily and weekly quest progress. Both tracks share the keys, timer and collected rewards
 * of QuestTrackState, and the daily one also carries a list of quests, each with its own goal.
 */
namespace Tarnvale.Common.Metagame.Data;

public sealed class QuestState
{
    public string Id { get; set; } = null!;
    public Grade Grade { get; set; }
    public int Priority { get; set; }
    public bool IsRewardCollected { get; set; }
    /// <summary>
    /// May hold a MatchQuestGoalState, so code that copies a quest has to keep the run-time type or
    /// lose LastPlayedRoomId.
    /// </summary>
    public QuestGoalState Goal { get; set; } = null!;
}

public class QuestGoalState
{
    public int Progress { get; set; }
}

public sealed class MatchQuestGoalState : QuestGoalState
{
    public Guid LastPlayedRoomId { get; set; }
}

/// <summary>One period of a quest track: the keys gathered in it and the rewards already taken.</summary>
public abstract class QuestTrackState
{
    public List<int> CollectedRewards { get; set; } = [];
    public SimpleTimerState Timer { get; set; } = new();
    public int Keys { get; set; }
    public DateTime LastTimeRefreshedAt { get; set; }
}

public class DailyQuestsStateBase : QuestTrackState
{
    public List<QuestState> Current { get; set; } = [];
}

public sealed class WeeklyQuestsState : QuestTrackState;
