/*
 * Names the fixed places, those with no item or character behind them, by the strings that
 * StringAttentionTargetIdentity wraps and the stored chains keep.
 */
namespace Tarnvale.Client.NewUI.AttentionIndication;

public static class StringAttentionTargetIdentifiers
{
    /// <summary>
    /// Equality sees only the string and not the screen class around it, so values must differ
    /// across screens too.
    /// </summary>
    public static class LobbyScreen
    {
        public const string SHOP_BUTTON = "LobbyShopButton";
        public const string OFFERS_BUTTON = "LobbyOffersButton";
        public const string CHESTS_BUTTON = "LobbyChestsButton";
        public const string INVENTORY_BUTTON = "LobbyInventoryButton";
        public const string QUESTS_BUTTON = "LobbyQuestsButton";
        public const string SELECT_MATCH_MODE_BUTTON = "LobbySelectMatchModeButton";
        public const string LEAGUE_BUTTON = "LeagueButton";
    }

    public static class QuestsScreen
    {
        public const string DAILY_QUESTS_TAB = "DailyQuestsTab";
        public const string WEEKLY_QUESTS_TAB = "WeeklyQuestsTab";
    }
}
