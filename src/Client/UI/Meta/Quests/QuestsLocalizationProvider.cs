/*
 * Turns a quest into the localized sentence that describes its goal. GetQuestGoalDescription asks
 * ValuesOf for the values that belong to the type of goal, and passes them to the quest's own text
 * key. Names of characters, weapons, modes, maps and equipment are localized first, so the values
 * go in as finished words and numbers.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.Quests;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Fills the holes of a quest's description from its goal. The texts are written for these orders of values.</summary>
public sealed class QuestsLocalizationProvider(IEquipmentItemConfigurations equipmentItemConfigurations)
{
    /// <summary>
    /// The list pattern matches an array with at least one element. A kill goal for a character
    /// with Value 5 gives 5 and the character's name to fill the text, while a goal without values,
    /// such as a player level-up, uses the plain text.
    /// </summary>
    public string GetQuestGoalDescription(Quest quest) =>
        ValuesOf(quest.GoalConfig) is [_, ..] values
            ? quest.DescriptionKey.Localized(values)
            : quest.DescriptionKey.Localized();

    /// <summary>
    /// The overloads are chosen by the argument's type, so the arms below can call Name alike for
    /// characters, weapons and modes.
    /// </summary>
    private static string Name(CharacterName character) => LocKeys.GetCharacterNameKey(character).Localized();

    private static string Name(WeaponName weapon) => LocKeys.GetWeaponNameKey(weapon).Localized();

    private static string Name(MatchModeName mode) => LocKeys.MatchModeInfoKeys.GetNameKey(mode).Localized();

    /// <summary>
    /// The order within each array is part of the contract with the texts. Most goals put the
    /// number first, but KillCharacterQuestGoalConfig puts the name first, and
    /// KillSeriesQuestGoalConfig gives the series length before the value. Level-up goals for
    /// armor, gadgets and weapons carry no number: they give the item's name and then that of the
    /// character it belongs to, looked up in the equipment configuration. The three types in the
    /// first arm and any type not listed throw with the type's name, so a new goal type needs an
    /// arm here before a quest can use it.
    /// </summary>
    private object?[] ValuesOf(QuestGoalConfig config) =>
        config switch
        {
            AchievementDominationQuestGoalConfig
            or KillWithPropsByCharacterQuestGoalConfig
            or KillWithPropsByWeaponQuestGoalConfig => throw new NotImplementedException(config.GetType().Name),
            GrenadeMultiKillQuestGoalConfig or PlayerLevelUpQuestGoalConfig => [],
            KillByCharacterQuestGoalConfig goal => [goal.Value, Name(goal.Character)],
            MatchDamageByCharacterQuestGoalConfig goal => [goal.Value, Name(goal.Character)],
            TotalDamageByCharacterQuestGoalConfig goal => [goal.Value, Name(goal.Character)],
            KillByWeaponQuestGoalConfig goal => [goal.Value, Name(goal.Weapon)],
            MatchDamageByWeaponQuestGoalConfig goal => [goal.Value, Name(goal.Weapon)],
            TotalDamageByWeaponQuestGoalConfig goal => [goal.Value, Name(goal.Weapon)],
            KillInMatchModeQuestGoalConfig goal => [goal.Value, Name(goal.MatchMode)],
            MatchDamageInMatchModeQuestGoalConfig goal => [goal.Value, Name(goal.MatchMode)],
            TotalDamageInMatchModeQuestGoalConfig goal => [goal.Value, Name(goal.MatchMode)],
            WinGameInMatchModeQuestGoalConfig goal => [goal.Value, Name(goal.MatchModeName)],
            WinGameOnMapQuestGoalConfig goal => [goal.Value, LocKeys.MapKeys.GetTitleKey(goal.MapName).Localized()],
            KillCharacterQuestGoalConfig goal => [Name(goal.Character), goal.Value],
            KillSeriesQuestGoalConfig goal => [goal.KillSeries, goal.Value],
            ArmorLevelUpQuestGoalConfig goal =>
            [
                LocKeys.GetArmorNameKey(goal.Armor).Localized(),
                Name(equipmentItemConfigurations.ArmorConfiguration.GetCharacterNameByArmor(goal.Armor)),
            ],
            GadgetLevelUpQuestGoalConfig goal =>
            [
                LocKeys.GetGadgetNameKey(goal.Gadget).Localized(),
                Name(equipmentItemConfigurations.GadgetConfiguration.GetCharacterNameByGadget(goal.Gadget)),
            ],
            WeaponLevelUpQuestGoalConfig goal =>
            [
                Name(goal.Weapon),
                Name(equipmentItemConfigurations.WeaponConfiguration.GetCharacterNameByWeapon(goal.Weapon)),
            ],

            BerserkKillQuestGoalConfig
            or CaughtInTrapMineQuestGoalConfig
            or EndGameQuestGoalConfig
            or FirstBloodQuestGoalConfig
            or GrenadeKillQuestGoalConfig
            or KillAssistQuestGoalConfig
            or KillBySniperAimModeGoalConfig
            or KillQuestGoalConfig
            or KillWithPropsQuestGoalConfig
            or KingSlayerQuestGoalConfig
            or MatchAllyHealQuestGoalConfig
            or MatchDamageQuestGoalConfig
            or MatchSelfHealQuestGoalConfig
            or PlayerMvpQuestGoalConfig
            or PlayerPvpLeagueUpQuestGoalConfig
            or SeriesWinGameQuestGoalConfig
            or TotalAllyHealQuestGoalConfig
            or TotalDamageQuestGoalConfig
            or TotalSelfHealQuestGoalConfig
            or UsingConsumableGrenadeQuestGoalConfig
            or UsingConsumableMedKitQuestGoalConfig
            or WinGameQuestGoalConfig
            or ZoneCapturedQuestGoalConfig
            or ZoneDefenseQuestGoalConfig => [config.Value],
            _ => throw new ArgumentOutOfRangeException(config.GetType().Name),
        };
}
