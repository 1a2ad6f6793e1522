/*
 * Defines the goals for healing, mines and consumables. None has members of its own: the type says
 * what is counted, and the inherited Value how much.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

public sealed class MatchAllyHealQuestGoalConfig : QuestGoalConfig;

public sealed class MatchSelfHealQuestGoalConfig : QuestGoalConfig;

public sealed class TotalAllyHealQuestGoalConfig : QuestGoalConfig;

public sealed class TotalSelfHealQuestGoalConfig : QuestGoalConfig;

public sealed class CaughtInTrapMineQuestGoalConfig : QuestGoalConfig;

public sealed class UsingConsumableGrenadeQuestGoalConfig : QuestGoalConfig;

public sealed class UsingConsumableMedKitQuestGoalConfig : QuestGoalConfig;
