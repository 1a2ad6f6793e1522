/*
 * Defines the goals for levelling up. The player goals need only the inherited Value, while the
 * item goals also name the armor, gadget or weapon concerned.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

public sealed class PlayerLevelUpQuestGoalConfig : QuestGoalConfig;

public sealed class PlayerPvpLeagueUpQuestGoalConfig : QuestGoalConfig;

public sealed class ArmorLevelUpQuestGoalConfig : QuestGoalConfig
{
    public ArmorName Armor { get; set; }
}

public sealed class GadgetLevelUpQuestGoalConfig : QuestGoalConfig
{
    public GadgetName Gadget { get; set; }
}

public sealed class WeaponLevelUpQuestGoalConfig : QuestGoalConfig
{
    public WeaponName Weapon { get; set; }
}
