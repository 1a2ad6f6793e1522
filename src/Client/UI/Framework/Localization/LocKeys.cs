/*
 * Builds the string keys under which texts are looked up; it returns keys only, and
 * LocalizedExtensions.Localized turns a key into text. Many methods paste a value's own printed
 * name or an id behind a fixed prefix, so the key follows that name. Others choose among literals
 * with a switch or a small table, so there the key stays put when a member is renamed. Input
 * without an entry is handled per method: some still build a key, the language lookups fall back
 * to English, and several switches throw. Everything is static and holds no state that changes.
 */
using System.Globalization;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.NewUI.Localization;

/// <summary>The keys of the texts that code chooses between. A fixed caption's key may stand in its view instead.</summary>
public static class LocKeys
{
    /// <summary>
    /// The key ends in whatever the value prints as, so renaming a character also changes its key,
    /// and the text tables have to follow.
    /// </summary>
    public static string GetCharacterNameKey(CharacterName character) => $"Characters/Character_Name_{character}";

    public static string GetCharacterDescriptionKey(CharacterName character) =>
        $"Characters/Character_Description_{character}";

    /// <summary>
    /// Skins share the "Items/" group with weapons, armor and gadgets. The "Skin_" part keeps a
    /// skin apart from an item whose value prints alike.
    /// </summary>
    public static string GetLocKeyForCharacterSkin(CharacterSkinName skin) => $"Items/Skin_Name_{skin}";

    public static string GetLocKeyForCharacterSkinDescription(CharacterSkinName skin) =>
        $"Items/Skin_Description_{skin}";

    public static string GetWeaponNameKey(WeaponName weapon) => $"Items/Weapon_Name_{weapon}";

    public static string GetWeaponDescriptionKey(WeaponName weapon) => $"Items/Weapon_Description_{weapon}";

    /// <summary>
    /// A weapon has three separate texts: name, description and card description. No fallback links
    /// them, so a weapon needs its card text even if the wording equals the description.
    /// </summary>
    public static string GetWeaponCardContentDescriptionKey(WeaponName weapon) =>
        $"Items/Weapon_Card_Description_{weapon}";

    public static string GetArmorNameKey(ArmorName armor) => $"Items/Armor_Name_{armor}";

    public static string GetArmorDescriptionKey(ArmorName armor) => $"Items/Armor_Description_{armor}";

    /// <summary>
    /// Follows the weapon pattern: the card text has its own prefix and isn't derived from
    /// GetArmorDescriptionKey.
    /// </summary>
    public static string GetArmorCardContentDescriptionKey(ArmorName armor) => $"Items/Armor_Card_Description_{armor}";

    public static string GetGadgetNameKey(GadgetName gadget) => $"Items/Gadget_Name_{gadget}";

    public static string GetGadgetDescriptionKey(GadgetName gadget) => $"Items/Gadget_Description_{gadget}";

    public static string GetGadgetCardContentDescriptionKey(GadgetName gadget) =>
        $"Items/Gadget_Card_Description_{gadget}";

    public static string GetOffensiveNameKey(OffensiveName offensive) => $"Items/Offensive_Name_{offensive}";

    public static string GetOffensiveDescriptionKey(OffensiveName offensive) =>
        $"Items/Offensive_Description_{offensive}";

    public static string GetSupportNameKey(SupportName support) => $"Items/Support_Name_{support}";

    public static string GetSupportDescriptionKey(SupportName support) => $"Items/Support_Description_{support}";

    public static string GetSkillNameKey(SkillName skill) => $"Skills/Skill_Name_{skill}";

    public static string GetSkillDescriptionKey(SkillName skill) => $"Skills/Skill_Description_{skill}";

    /// <summary>
    /// A fixed key for the case of having no skill. It lies outside the "Skill_Name_" pattern, so
    /// no skill's name can produce it.
    /// </summary>
    public static string GetNoSkillKey() => "Skills/No_Skill";

    /// <summary>
    /// Stat names sit under "Inventory/", not under "Items/" with the things that carry them.
    /// </summary>
    public static string GetLocKeyForDisplayedStat(DisplayedStatName stat) => $"Inventory/Stat_Name_{stat}";

    /// <summary>
    /// The number goes in unchecked and without an offset: 3 gives "PvPLeagues/LeagueLevel_3", and
    /// 0 gives "PvPLeagues/LeagueLevel_0" even if no such text exists.
    /// </summary>
    public static string GetPvpLeagueKey(int league) => $"PvPLeagues/LeagueLevel_{league}";

    /// <summary>
    /// Forwards to GetPvpLeagueKey, so both names give the same key and the pattern is changed in
    /// one place.
    /// </summary>
    public static string GetLocKeyForPvPLeagueLevel(int level) => GetPvpLeagueKey(level);

    /// <summary>
    /// Takes no argument, so this one name serves whatever card is shown. Texts for a particular
    /// item's card come from the methods ending in CardContentDescriptionKey.
    /// </summary>
    public static string GetCardContentNameKey() => "Items/Card_Name";

    public static string GetCardContentDescriptionKey() => "Items/Card_Description";

    /// <summary>
    /// The key speaks of hard currency where the method speaks of gold. Search the text tables for
    /// "HardCurrency", not for "Gold".
    /// </summary>
    public static string GetGoldContentNameKey() => "Items/HardCurrency_Name";

    public static string GetGoldContentDescriptionKey() => "Items/HardCurrency_Description";

    /// <summary>
    /// Cash is the soft currency in the keys, the counterpart of gold as "HardCurrency".
    /// </summary>
    public static string GetCashContentNameKey() => "Items/SoftCurrency_Name";

    public static string GetCashContentDescriptionKey() => "Items/SoftCurrency_Description";

    public static string GetPvpRankContentNameKey() => "Items/RankPoints_Name";

    public static string GetPvpRankContentDescriptionKey() => "Items/RankPoints_Description";

    /// <summary>
    /// Experience is "LevelEXP" in the keys, again a different word from the one in the method's
    /// name.
    /// </summary>
    public static string GetExperienceContentNameKey() => "Items/LevelEXP_Name";

    public static string GetExperienceContentDescriptionKey() => "Items/LevelEXP_Description";

    /// <summary>
    /// The id is appended as it stands, so its case and spelling must match the table: "Rare" gives
    /// "Items/Chest_Name_Rare". A null id adds nothing and leaves the bare prefix.
    /// </summary>
    public static string GetChestContentNameKey(string chestId) => "Items/Chest_Name_" + chestId;

    public static string GetChestContentDescriptionKey(string chestId) => "Items/Chest_Description_" + chestId;

    /// <summary>
    /// "Daily_Key" is the item itself, and this returns the key of its name. The description puts
    /// its suffix last, unlike the "Chest_Description_" pattern.
    /// </summary>
    public static string GetDailyKeyLocKey() => "Items/Daily_Key";

    public static string GetDailyKeyDescriptionLocKey() => "Items/Daily_Key_Description";

    public static string GetWeeklyKeyLocKey() => "Items/Weekly_Key";

    public static string GetWeeklyKeyDescriptionLocKey() => "Items/Weekly_Key_Description";

    public static string GetDailyQuestsTitleKey() => "Quests/Daily_Rewards_Title";

    public static string GetDailyQuestRewardKey() => "Quests/DailyQuest_Reward";

    /// <summary>
    /// Expects only the part after the slash. A full key would get the group twice, as in
    /// "Quests/Quests/Example".
    /// </summary>
    public static string GetQuestDescriptionKey(string rawKey) => "Quests/" + rawKey;

    /// <summary>
    /// Uses the class of the object at run time, not the interface: an instance of a class Example
    /// gives "Items/Example_Name". Renaming a content class therefore changes its key, and a null
    /// content throws.
    /// </summary>
    public static string GetContentNameKey(IContent content) => $"Items/{content.GetType().Name}_Name";

    /// <summary>
    /// The three known results need a mapping because the keys use other words, such as Win
    /// becoming "Battle/Victory". Any other value doesn't throw but is built from what it prints
    /// as, so an undefined 99 would give "Battle/99".
    /// </summary>
    public static string GetMatchResultKey(MatchResult result) =>
        result switch
        {
            MatchResult.Draw => BattleKeys.BattleDraw,
            MatchResult.Win => BattleKeys.BattleVictory,
            MatchResult.Lose => BattleKeys.BattleDefeat,
            _ => $"Battle/{result}",
        };

    /// <summary>
    /// One unit has a key of its own with the number inside, while larger counts use the plural
    /// keys. Nothing here chooses between them, so the caller has to compare the count with 1
    /// first.
    /// </summary>
    public static class Time
    {
        public const string MONTHS = "Time/Months";
        public const string WEEKS = "Time/Weeks";
        /// <summary>
        /// The space after the digit belongs to the key. Without it the lookup would ask for a
        /// different text.
        /// </summary>
        public const string ONE_MONTH = "Time/1 Month";
        public const string ONE_WEEK = "Time/1 Week";
        public const string ONE_DAY = "Time/1 Day";
        public const string ONE_HOUR = "Time/1 Hour";
        public const string ONE_MINUTE = "Time/1 Minute";
        public const string ONE_SECOND = "Time/1 Second";
        public const string DAYS = "Time/Days";
        public const string HOURS = "Time/Hours";
        public const string MINUTES = "Time/Minutes";
        public const string SECONDS = "Time/Seconds";
        /// <summary>
        /// The short forms exist only for days, hours, minutes and seconds; weeks and months have
        /// none.
        /// </summary>
        public const string DAYS_SHORT = "Time/DaysShort";
        public const string HOURS_SHORT = "Time/HoursShort";
        public const string MINUTES_SHORT = "Time/MinutesShort";
        public const string SECONDS_SHORT = "Time/SecondsShort";
    }

    public static class InventoryKeys
    {
        public const string Lvl = "Inventory/Info_Level";
        public const string ItemLocked = "Inventory/Info_Locked";
        public const string ItemUnlock = "Inventory/Info_Unlock";
        public const string EquipButton = "Inventory/Equip_Button";
        public const string EquippedButton = "Inventory/Equipped_Button";
    }

    public static class BattleKeys
    {
        public const string BattleVictory = "Battle/Victory";
        public const string BattleDraw = "Battle/Draw";
        public const string BattleDefeat = "Battle/Defeat";
        public const string PointA = "Battle/Point_A";
        public const string PointB = "Battle/Point_B";
        public const string PointC = "Battle/Point_C";
        /// <summary>
        /// Ends in an underscore, unlike its neighbours, so a suffix has to be appended before it
        /// has the form of the other keys here.
        /// </summary>
        public const string KillSeries = "Battle/Kill_Series_";
        public const string Points = "Battle/PostBattleStats_Points";
        public const string RespawnCooldown = "Battle/Prebattle_RespawnCooldown";
        public const string LockedRank = "Battle/Prebattle_Info_LockedRank";
        public const string Target = "Battle/Target";
        public const string Meters = "Battle/Meters";
        /// <summary>
        /// This and the next two use the "PostBattleStats_" texts, as Points does. A change of
        /// wording there shows wherever those keys are used, not just on the respawn screen.
        /// </summary>
        public const string RespawnScreenKills = "Battle/PostBattleStats_Kills";
        public const string RespawnScreenDeaths = "Battle/PostBattleStats_Deaths";
        public const string RespawnScreenAssists = "Battle/PostBattleStats_Assists";

        /// <summary>
        /// Only these two effects have a text. Reading another one through the indexer throws
        /// KeyNotFoundException, so look it up with TryGetValue unless the effect is known to be
        /// listed. Root is called "Trap" in its key.
        /// </summary>
        public static IReadOnlyDictionary<EffectType, string> PlayerEffectsDict { get; } =
            new Dictionary<EffectType, string>
            {
                [EffectType.Stun] = "Battle/ControlEffect_Stun",
                [EffectType.Root] = "Battle/ControlEffect_Trap",
            };
    }

    /// <summary>
    /// The unusual capitals in "PopUPs/" are part of the keys and have to be kept in new ones.
    /// </summary>
    public static class PopUpKeys
    {
        public const string BattleDisconnectDescription = "PopUPs/Battle_Disconnect_Description";
        public const string RewardTitleRegular = "PopUPs/Rewards_Name_Regular";
        public const string RewardTitleRankUp = "PopUPs/Rewards_Name_Rank";
        public const string RewardTitleRankPoints = "PopUPs/Rewards_Name_RankPoints";
        public const string RewardTitleLevelUp = "PopUPs/Rewards_LevelUP";
        public const string ChangeNameTitle = "PopUPs/ChangeName_Title";
        public const string ChangeNameDescription = "PopUPs/ChangeName_Description";
        public const string ChangeNameError = "PopUPs/ChangeName_Error";
        public const string ChangeNameConfirm = "PopUPs/ChangeName_Button_Confirm";
        public const string UpgradeWeaponTitle = "PopUPs/Weapon_Upgrade";
        public const string UpgradeGadgetTitle = "PopUPs/Gadget_Upgrade";
        public const string UpgradeArmorTitle = "PopUPs/Armor_Upgrade";
        public const string SystemAppMaintenanceDescription = "PopUPs/System_AppMaintenance_Description";
        public const string SystemNewVersionDescription = "PopUPs/System_NewVersion_Description";
        public const string SystemSmthWentWrongOnInitDescription = "PopUPs/System_SmthWentWrongOnInit_Description";
        public const string SystemSmthWentWrongOnRegisterDescription =
            "PopUPs/System_SmthWentWrongOnRegister_Description";
        public const string SystemSmthWentWrongOnLoginDescription = "PopUPs/System_SmthWentWrongOnLogin_Description";
        public const string SystemDuplicateUserIdDescription = "PopUPs/System_DuplicateUserId_Description";
        public const string CurrentAmount = "PopUPs/Current_Count";
        public const string NewItem = "PopUPs/New_Item";
        public const string OpenAll = "PopUPs/Open_All";
        /// <summary>
        /// The constant has a general name, but its text belongs to the level of an item from a
        /// chest. Check the wording before using it for another level.
        /// </summary>
        public const string Level = "PopUPs/Chest_ItemLevel";
        public const string LeagueListName = "PopUPs/League_ListName";
    }

    public static class ShopKeys
    {
        public const string OfferPriceLabelFree = "Shop/OfferPriceLabel_Free";
        public const string OfferPriceLabelOpen = "Shop/OfferPriceLabel_Open";

        /// <summary>
        /// Each group has a literal key, so renaming a member doesn't move its text. A new group
        /// needs an arm here, or asking for its title throws.
        /// </summary>
        public static string GetOfferGroupKey(OfferGroup offerGroup) =>
            offerGroup switch
            {
                OfferGroup.Offer => "Shop/OfferGroup_Offer",
                OfferGroup.Daily => "Shop/OfferGroup_Daily",
                OfferGroup.Chest => "Shop/OfferGroup_Chest",
                OfferGroup.Hard => "Shop/OfferGroup_Hard",
                OfferGroup.Soft => "Shop/OfferGroup_Soft",
                _ => throw new ArgumentOutOfRangeException(nameof(offerGroup), offerGroup, null),
            };
    }

    public static class RanksProgressKeys
    {
        public const string RanksProgressScreenTitle = "PvPLeagues/ScreenTitle";
        public const string RanksProgressScreenDescription = "PvPLeagues/ScreenDescription";
    }

    public static class HintsKeys
    {
        public const string LOBBY_BATTLE_PASS = "Hints/Hint_Lobby_BattlePass";
        public const string SHOP_ALREADY_BOUGHT = "Hints/Hint_Shop_AlreadyBought";
        public const string SHOP_FREE_CHEST = "Hints/Hint_Shop_FreeChest";
        public const string INVENTORY_CHARACTER_LOCKED = "Hints/Hint_Inventory_Character_Locked";
        public const string INVENTORY_CHARACTER_NOT_RECEIVED = "Hints/Hint_Inventory_Character_Not_Received";
        public const string INVENTORY_ALREADY_EQUIPPED = "Hints/Hint_Inventory_Equipped";
        public const string INVENTORY_OPEN = "Hints/Hint_Inventory_Open";
        public const string INVENTORY_NOT_ENOUGH_DETAILS = "Hints/Hint_Inventory_NotEnoughDetails";
        public const string RANK_PROGRESS_COLLECT_PREVIOUS_REWARD = "Hints/Hint_RankProgress_CollectPreviousReward";
        public const string RANK_PROGRESS_REWARD_COLLECTED = "Hints/Hint_RankProgress_RewardCollected";
        public const string RANK_PROGRESS_RATING_REQUIRED = "Hints/Hint_RankProgress_RatingRequired";
        public const string QUESTS_CLOSE_DAILY_CHEST = "Hints/Hint_Quests_CloseDailyChest";
        public const string QUESTS_CLOSE_WEEKLY_CHEST = "Hints/Hint_Quests_CloseWeeklyChest";
        public const string QUESTS_OPEN_DAILY_CHEST = "Hints/Hint_Quests_OpenDailyChest";
        public const string QUESTS_OPEN_WEEKLY_CHEST = "Hints/Hint_Quests_OpenWeeklyChest";
        public const string PREBATTLE_CHARACTERS = "Hints/Hint_PreBattle_Characters";
        public const string RESPAWN_CHARACTERS = "Hints/Hint_Respawn_Characters";
        public const string INVENTORY_POWER_TITLE = "Hints/Hint_Inventory_Power_Title";
        /// <summary>
        /// The description has no suffix of its own: the title's key is this one with "_Title"
        /// added.
        /// </summary>
        public const string INVENTORY_POWER_DESCRIPTION = "Hints/Hint_Inventory_Power";

        /// <summary>
        /// Covers just the three price types listed. Another type throws rather than showing a
        /// wrong hint, so the caller must have ruled it out or an arm must be added.
        /// </summary>
        public static string GetShopNotEnoughResourceHintKey(PriceType priceType) =>
            priceType switch
            {
                PriceType.Gold => "Hints/Hint_Shop_NotEnoughGold",
                PriceType.Cash => "Hints/Hint_Shop_NotEnoughCash",
                PriceType.AdToken => "Hints/Hint_Shop_NotEnoughAdTokens",
                _ => throw new ArgumentOutOfRangeException(nameof(priceType), priceType, null),
            };
    }

    public static class LoadingKeys
    {
        public const string EARLY_ACCESS = "Lobby/LoadingScreen_EarlyAccess";
    }

    public static class QuestRewardKeys
    {
        /// <summary>
        /// Positions count from 0 and the keys from 1, so index 0 gives "Quests/Weekly_Reward_1".
        /// Past the end GetWeeklyRewardName goes on with the same numbering: 3 gives
        /// "Quests/Weekly_Reward_4" and -1 gives "Quests/Weekly_Reward_0". It adds 1 as a long, so
        /// int.MaxValue becomes 2147483648 instead of wrapping to a negative number.
        /// </summary>
        private static readonly string[] RewardNames =
        [
            "Quests/Weekly_Reward_1",
            "Quests/Weekly_Reward_2",
            "Quests/Weekly_Reward_3",
        ];

        /// <summary>An index without a text still gets a key of its own, which shows as every missing text does.</summary>
        public static string GetWeeklyRewardName(int rewardIndex) =>
            rewardIndex >= 0 && rewardIndex < RewardNames.Length
                ? RewardNames[rewardIndex]
                : "Quests/Weekly_Reward_" + ((long)rewardIndex + 1).ToString(CultureInfo.InvariantCulture);
    }

    public static class MapKeys
    {
        public static string GetTitleKey(MapName mapName) => "Lobby/Map_" + mapName;

        /// <summary>
        /// Extends the title's key, so a change to the title pattern moves the descriptions too. A
        /// map printing as Harbor gives "Lobby/Map_Harbor_Description".
        /// </summary>
        public static string GetDescriptionKey(MapName mapName) => GetTitleKey(mapName) + "_Description";
    }

    public static class MatchModeInfoKeys
    {
        /// <summary>
        /// TeamDeathmatch is shortened to "TDM" in its key, so pasting in the mode's name would
        /// miss the text. An unlisted mode throws.
        /// </summary>
        public static string GetNameKey(MatchModeName mode) =>
            mode switch
            {
                MatchModeName.Domination => "Lobby/MatchMode_Domination",
                MatchModeName.TeamDeathmatch => "Lobby/MatchMode_TDM",
                MatchModeName.Assault => "Lobby/MatchMode_Assault",
                _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
            };

        /// <summary>
        /// These hints sit under "Battle/", so they can't be derived from GetNameKey by a suffix. A
        /// new mode needs an arm in both methods.
        /// </summary>
        public static string GetDescription(MatchModeName mode) =>
            mode switch
            {
                MatchModeName.Domination => "Battle/MatchMode_Hint_Domination",
                MatchModeName.TeamDeathmatch => "Battle/MatchMode_Hint_TDM",
                MatchModeName.Assault => "Battle/MatchMode_Hint_Assault",
                _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
            };
    }

    public static class BattleModeKeys
    {
        /// <summary>
        /// One table serves the titles, descriptions and lock reasons of the start settings.
        /// GetTitleForSettings takes the first row that matches, so the order decides if settings
        /// ever match more than one. The last row, made without a mode, carries the random title.
        /// </summary>
        public static readonly IReadOnlyList<(BattleStartSettings Settings, string TitleKey)> MatchModeTitles =
        [
            (new(MatchModeName.TeamDeathmatch, isRandom: false), "Lobby/MatchMode_TDM"),
            (new(MatchModeName.Domination, isRandom: false), "Lobby/MatchMode_Domination"),
            (new(), "Lobby/MatchMode_Random"),
        ];

        /// <summary>
        /// The match is decided by the row's Matches method, not by equality. Settings that no row
        /// matches make First throw InvalidOperationException, so a new kind of start needs a row
        /// before it is shown.
        /// </summary>
        public static string GetTitleForSettings(BattleStartSettings settings) =>
            MatchModeTitles.First(entry => entry.Settings.Matches(settings)).TitleKey;

        /// <summary>
        /// Team deathmatch gives "Lobby/MatchMode_TDM_Description", a different text from the
        /// "Battle/MatchMode_Hint_TDM" of MatchModeInfoKeys. Throws for settings without a row, as
        /// the title does.
        /// </summary>
        public static string GetDescriptionForSettings(BattleStartSettings settings) =>
            GetTitleForSettings(settings) + "_Description";

        /// <summary>
        /// Returns a key for any settings with a row, whether or not the mode is locked; the caller
        /// has to know that.
        /// </summary>
        public static string GetLockReasonKey(BattleStartSettings settings) =>
            GetTitleForSettings(settings) + "_Lock_Reason";
    }

    /// <summary>
    /// Translates between the name of a language's text table and the key of its caption. The
    /// constants directly in this class are caption keys; those of the same names in
    /// SupprtedLanguages are table names, so take care which one is meant.
    /// </summary>
    public static class Languages
    {
        public const string English = "PopUPs/Settings_Language_English";
        public const string Russian = "PopUPs/Settings_Language_Russian";
        public const string German = "PopUPs/Settings_Language_German";
        public const string Italian = "PopUPs/Settings_Language_Italian";
        public const string Spanish = "PopUPs/Settings_Language_Spanish";
        public const string French = "PopUPs/Settings_Language_French";
        public const string PortugeseBR = "PopUPs/Settings_Language_PortugeseBR";
        public const string ChineseCN = "PopUPs/Settings_Language_ChineseCN";
        public const string Korean = "PopUPs/Settings_Language_Korean";
        public const string Japanese = "PopUPs/Settings_Language_Japanese";
        public const string SpanishLA = "PopUPs/Settings_Language_SpanishLA";
        public const string PortugesePT = "PopUPs/Settings_Language_PortugesePT";
        public const string ChineseTW = "PopUPs/Settings_Language_ChineseTW";
        public const string Polish = "PopUPs/Settings_Language_Polish";
        public const string Turkish = "PopUPs/Settings_Language_Turkish";
        public const string Vietnamese = "PopUPs/Settings_Language_Vietnamese";
        public const string Thai = "PopUPs/Settings_Language_Thai";
        public const string Indonesian = "PopUPs/Settings_Language_Indonesian";
        public const string Malay = "PopUPs/Settings_Language_Malay";

        /// <summary>
        /// Both lookups read this table, one in each direction. A new language needs a constant in
        /// each class and a row here; without the row it is taken for English. Names and keys must
        /// each stay unique, since Array.Find stops at the first hit.
        /// </summary>
        private static readonly (string Name, string Key)[] Rows =
        [
            (SupprtedLanguages.English, English),
            (SupprtedLanguages.Russian, Russian),
            (SupprtedLanguages.German, German),
            (SupprtedLanguages.Italian, Italian),
            (SupprtedLanguages.Spanish, Spanish),
            (SupprtedLanguages.French, French),
            (SupprtedLanguages.PortugeseBR, PortugeseBR),
            (SupprtedLanguages.ChineseCN, ChineseCN),
            (SupprtedLanguages.Korean, Korean),
            (SupprtedLanguages.Japanese, Japanese),
            (SupprtedLanguages.SpanishLA, SpanishLA),
            (SupprtedLanguages.PortugesePT, PortugesePT),
            (SupprtedLanguages.ChineseTW, ChineseTW),
            (SupprtedLanguages.Polish, Polish),
            (SupprtedLanguages.Turkish, Turkish),
            (SupprtedLanguages.Vietnamese, Vietnamese),
            (SupprtedLanguages.Thai, Thai),
            (SupprtedLanguages.Indonesian, Indonesian),
            (SupprtedLanguages.Malay, Malay),
        ];

        /// <summary>
        /// Without a match Array.Find returns an empty tuple whose Key is null, and that leads to
        /// English. The comparison is exact: "French (France)" finds the French caption, while
        /// "French" alone or null gives the English one.
        /// </summary>
        public static string GetSupportedLanguageKey(string language) =>
            Array.Find(Rows, row => row.Name == language).Key ?? English;

        /// <summary>
        /// The reverse lookup, with the same exact match and fallback.
        /// "PopUPs/Settings_Language_ChineseTW" gives "Chinese (Traditional)", and an unknown key
        /// gives "English".
        /// </summary>
        public static string GetSupportedLanguageByKey(string key) =>
            Array.Find(Rows, row => row.Key == key).Name ?? SupprtedLanguages.English;

        /// <summary>The languages as the text tables are named.</summary>
        public static class SupprtedLanguages
        {
            /// <summary>
            /// These values are compared letter by letter with the language passed in, so the
            /// region in brackets is part of the name. Changing one without renaming its text table
            /// would break the link between them.
            /// </summary>
            public const string English = "English";
            public const string Russian = "Russian";
            public const string German = "German (Germany)";
            public const string Italian = "Italian (Italy)";
            public const string Spanish = "Spanish (Spain)";
            public const string French = "French (France)";
            public const string PortugeseBR = "Portuguese (Brazil)";
            public const string ChineseCN = "Chinese (China)";
            public const string Korean = "Korean (South Korea)";
            public const string Japanese = "Japanese (Japan)";
            public const string SpanishLA = "Spanish (LATAM)";
            public const string PortugesePT = "Portuguese (Portugal)";
            public const string ChineseTW = "Chinese (Traditional)";
            public const string Polish = "Polish";
            public const string Turkish = "Turkish";
            public const string Vietnamese = "Vietnamese";
            public const string Thai = "Thai";
            public const string Indonesian = "Indonesian";
            public const string Malay = "Malay";
        }
    }
}
