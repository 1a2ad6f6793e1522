/*
 * Defines the goals that concern kills. Many have no members, because the type says what is
 * counted and the inherited Value says how many. Others add one filter, such as a weapon or a
 * match mode.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

public sealed class KillQuestGoalConfig : QuestGoalConfig;

public sealed class BerserkKillQuestGoalConfig : QuestGoalConfig;

public sealed class FirstBloodQuestGoalConfig : QuestGoalConfig;

public sealed class GrenadeKillQuestGoalConfig : QuestGoalConfig;

public sealed class GrenadeMultiKillQuestGoalConfig : QuestGoalConfig;

public sealed class KillAssistQuestGoalConfig : QuestGoalConfig;

public sealed class KillBySniperAimModeGoalConfig : QuestGoalConfig;

public sealed class KingSlayerQuestGoalConfig : QuestGoalConfig;

public sealed class KillByCharacterQuestGoalConfig : QuestGoalConfig
{
    public CharacterName Character { get; set; }
}

public sealed class KillByWeaponQuestGoalConfig : QuestGoalConfig
{
    public WeaponName Weapon { get; set; }
}

/// <summary>
/// Has the same shape as KillByCharacterQuestGoalConfig, but here the character is the one killed,
/// not the killer.
/// </summary>
public sealed class KillCharacterQuestGoalConfig : QuestGoalConfig
{
    public CharacterName Character { get; set; }
}

public sealed class KillInMatchModeQuestGoalConfig : QuestGoalConfig
{
    public MatchModeName MatchMode { get; set; }
}

/// <summary>
/// Carries two numbers: the series length here and the inherited Value.
/// </summary>
public sealed class KillSeriesQuestGoalConfig : QuestGoalConfig
{
    public int KillSeries { get; set; }
}

/// <summary>
/// Left unsealed because the two classes below add a character or a weapon to the damage props. A
/// type test for this class therefore matches them too, so test for them first.
/// </summary>
public class KillWithPropsQuestGoalConfig : QuestGoalConfig
{
    public DamageProps DamageProps { get; set; }
}

public sealed class KillWithPropsByCharacterQuestGoalConfig : KillWithPropsQuestGoalConfig
{
    public CharacterName Character { get; set; }
}

public sealed class KillWithPropsByWeaponQuestGoalConfig : KillWithPropsQuestGoalConfig
{
    public WeaponName Weapon { get; set; }
}
