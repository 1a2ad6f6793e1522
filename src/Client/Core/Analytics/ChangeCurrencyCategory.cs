namespace Tarnvale.Client.Core.Analytics;

/// <summary>Where a gain or a spending of currency came from. The event carries the name.</summary>
public enum ChangeCurrencyCategory
{
    InApp = 0,
    Offer = 1,
    Chest = 2,
    Battle = 3,
    SoftBundle = 4,
    HardBundle = 5,
    QuickShop = 6,
    LevelUp = 7,
    RankUp = 8,
    WeaponGrade = 9,
    GadgetGrade = 10,
    ArmorGrade = 11,
}

/// <summary>The "content_id" of rewards that no offer, purchase or chest stands for.</summary>
public static class AnalyticsKeys
{
    public const string MatchResultReward = "match_result_reward";
    public const string LevelUpReward = "level_up_reward";
    public const string RankUpReward = "rank_up_reward";
}
