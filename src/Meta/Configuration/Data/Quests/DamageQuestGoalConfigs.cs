/*
 * Defines the damage goals in two parallel families, one named for a match and one for a total.
 * Each family has a plain goal and variants narrowed by character, weapon or match mode. The
 * amount to reach is the inherited Value, so the plain goals need no members and are told apart by
 * type alone.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

public sealed class MatchDamageQuestGoalConfig : QuestGoalConfig;

public sealed class MatchDamageByCharacterQuestGoalConfig : QuestGoalConfig
{
    [Required]
    public CharacterName Character { get; set; }
}

public sealed class MatchDamageByWeaponQuestGoalConfig : QuestGoalConfig
{
    [Required]
    public WeaponName Weapon { get; set; }
}

public sealed class MatchDamageInMatchModeQuestGoalConfig : QuestGoalConfig
{
    [Required]
    public MatchModeName MatchMode { get; set; }
}

public sealed class TotalDamageQuestGoalConfig : QuestGoalConfig;

public sealed class TotalDamageByCharacterQuestGoalConfig : QuestGoalConfig
{
    public CharacterName Character { get; set; }
}

public sealed class TotalDamageByWeaponQuestGoalConfig : QuestGoalConfig
{
    public WeaponName Weapon { get; set; }
}

public sealed class TotalDamageInMatchModeQuestGoalConfig : QuestGoalConfig
{
    public MatchModeName MatchMode { get; set; }
}
