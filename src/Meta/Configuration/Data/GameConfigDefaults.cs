/*
 * Supplies the initial values of GameConfig's properties. Each method builds new objects on every
 * call, so two configurations never share a sample, and changing one leaves the other alone. The
 * property initialisers call these methods whenever a GameConfig is created, even if the values
 * are then replaced.
 */
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>The samples that a new <see cref="GameConfig"/> starts with, for whoever writes a configuration by hand.</summary>
internal static class GameConfigDefaults
{
    /// <summary>
    /// With these values, ArmyConfigurationBase finishes anything of up to 5 minutes for free and
    /// charges 30 gold for 30 minutes.
    /// </summary>
    public static BasicPricesConfig BasicPrices() =>
        new() { OneMinuteInGold = 1, FreeTimeLimit = TimeSpan.FromMinutes(5) };

    /// <summary>
    /// The date in ShowingSettings is the machine's local midnight converted to UTC, so it depends
    /// on the day and time zone of the call: at UTC+3 it is 21:00 of the previous day. Two
    /// configurations created on different days therefore differ here.
    /// </summary>
    public static AdConfig Ads() =>
        new()
        {
            TokensBonus = 5,
            TokensBonusInterval = TimeSpan.FromDays(1),
            TokensForMatchWin = 1,
            TokensForMatchLose = 1,
            IncreaseMatchRewardPrice = Price.CreateAdToken(1),
            IncreaseCashGoldRewardPercent = 1,
            IncreaseExperienceRewardPercent = 1,
            ProgressSpeedUpPrice = Price.CreateAdToken(1),
            ProgressSpeedUpIntervalMax = TimeSpan.FromMinutes(30),
            ForcedAdConfig = new()
            {
                IsEnabledChance = 0.5,
                HasReward = true,
                RewardPrice = Price.CreateAdToken(1),
                ShowingSettings = new(
                    new(DateTime.Today.ToUniversalTime(), 5, 10, 1),
                    new(0.5, 0.5),
                    new(["BY"], ["RU", "US"])
                ),
            },
        };

    /// <summary>
    /// Holds a single offer that fills in the presentation fields too, as a pattern to copy. Its
    /// ContentPackId cannot be resolved through GameConfig, which has no list of packs.
    /// </summary>
    public static OffersConfig Offers() =>
        new()
        {
            TokensLimit = 12,
            Offers =
            [
                new()
                {
                    // The key of the offer index: a copied offer needs an id of its own, or
                    // BuildIndexes throws.
                    Id = "offer_t1_hero_scout",
                    Price = Price.CreateRealCurrency("com.skarn.field.t1_hero_scout"),
                    Group = OfferGroup.Offer,
                    ContentPackId = "content_t1_hero_scout",
                    ActivationConditionId = "true_condition",
                    DeactivationConditionId = "false_condition",
                    TokensConsumption = 1,
                    ActivationLimit = 10,
                    AcceptLimit = 1,
                    ActivityInterval = TimeSpan.FromDays(1),
                    ExpireRerollInterval = TimeSpan.FromHours(8),
                    AcceptRerollInterval = TimeSpan.FromDays(2),
                    RemoveOnAccept = false,
                    Priority = 100,
                    PresentationConfig = new()
                    {
                        DiscountPercent = 0.3,
                        BackName = OfferPresentationConfig.OfferBackName.Blue,
                        IconName = "ShopIcon",
                        HasTimer = true,
                        ShowInShop = true,
                        AdSticker = "Hot!",
                        AdStickerBackName = OfferPresentationConfig.StickerBackName.Hot,
                        ShopBackSize = OfferPresentationConfig.OfferBackSize.Medium,
                        ShopPriority = 100,
                        ShowPopupOnActivation = true,
                        PopupTitle = "Incredible offer",
                        PopupDescription = "Super offer description",
                        HasBanner = true,
                        BannerIconName = "BannerIcon",
                    },
                },
            ],
        };

    /// <summary>
    /// One checkpoint, so that the list is not empty from the start.
    /// </summary>
    public static PvpLeaguesConfig PvpLeagues() => new() { CheckPoints = [new() { Number = 1, LeagueLevel = 1 }] };

    /// <summary>
    /// Makes levels 1 to 5, numbered from 1 because GetPlayerLevelConfig searches by that number.
    /// The experience grows by 200 per level: level 1 has 200, level 3 has 600 and level 5 has
    /// 1000. The rewards are the same on all five.
    /// </summary>
    public static List<PlayerLevelConfig> PlayerLevels() =>
        [
            .. Enumerable
                .Range(1, 5)
                .Select(level => new PlayerLevelConfig
                {
                    Level = level,
                    ExperienceInLevel = 200 * level,
                    CashBattleRewardBase = 100,
                    GoldBattleRewardBase = 5,
                    ExpBattleRewardBase = 10,
                    RewardPackId = "RewardPackId",
                }),
        ];

    /// <summary>
    /// Prices are in whole euros with a fraction, not in cents.
    /// </summary>
    public static List<InAppPurchase> Purchases() =>
        [
            new() { Id = "com.skarn.field.somecoins", PriceEUR = 0.99 },
            new() { Id = "com.skarn.field.rock", PriceEUR = 19.99 },
        ];
}
