/*
 * Defines the goals tied to the course and outcome of a match. The types without members differ
 * only by type, so handling must branch on the type; the other two narrow a win to a match mode or
 * a map.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

public sealed class AchievementDominationQuestGoalConfig : QuestGoalConfig;

public sealed class EndGameQuestGoalConfig : QuestGoalConfig;

public sealed class PlayerMvpQuestGoalConfig : QuestGoalConfig;

public sealed class SeriesWinGameQuestGoalConfig : QuestGoalConfig;

public sealed class WinGameQuestGoalConfig : QuestGoalConfig;

public sealed class WinGameInMatchModeQuestGoalConfig : QuestGoalConfig
{
    public MatchModeName MatchModeName { get; set; }
}

public sealed class WinGameOnMapQuestGoalConfig : QuestGoalConfig
{
    public MapName MapName { get; set; }
}

public sealed class ZoneCapturedQuestGoalConfig : QuestGoalConfig;

public sealed class ZoneDefenseQuestGoalConfig : QuestGoalConfig;
