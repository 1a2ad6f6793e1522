/*
 * Turns prices paid and contents received into signed currency events: a spending is negative, a
 * gain positive. Each source, such as a chest, an offer or an upgrade, has a method that picks the
 * content id and category. These meet in HandlePricePayed and HandleApplyContent, which separate
 * the currencies and end in SendCurrencyChange. No state is kept here; the methods extend
 * AnalyticsManager, whose ReportPlayerEvent adds the player's parameters and sends the event.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Analytics;

/// <summary>Every gain and spending of the two currencies with its source, and the upgrades and level-ups behind them.</summary>
public static class EconomyReports
{
    /// <summary>
    /// A group without a case of its own is reported as Offer, and so is one added later until it
    /// gets a case.
    /// </summary>
    public static ChangeCurrencyCategory OfferGroupToChangeCurrencyCategory(OfferGroup group) =>
        group switch
        {
            OfferGroup.Chest => ChangeCurrencyCategory.Chest,
            OfferGroup.Hard => ChangeCurrencyCategory.HardBundle,
            OfferGroup.Soft => ChangeCurrencyCategory.SoftBundle,
            _ => ChangeCurrencyCategory.Offer,
        };

    /// <summary>
    /// Lets a report carry a plain 0 where the reward held no such content.
    /// </summary>
    public static int GetContentValue(HasValueContent? content) => content?.Value ?? 0;

    extension(AnalyticsManager analytics)
    {
        public void SendSoftCurrencyChange(string contentId, int value, ChangeCurrencyCategory category) =>
            analytics.SendCurrencyChange("soft_currency", contentId, value, category);

        public void SendHardCurrencyChange(string contentId, int value, ChangeCurrencyCategory category) =>
            analytics.SendCurrencyChange("hard_currency", contentId, value, category);

        public void HandlePricePayed(string contentId, Price price, ChangeCurrencyCategory category)
        {
            // The amount is negated to mark a spending: a price of 200 gold is sent as a
            // "hard_currency" value of -200. A free item, or a price in neither currency, sends
            // nothing.
            if (price is { Type: PriceType.Cash, Amount: not 0 })
                analytics.SendSoftCurrencyChange(contentId, -price.Amount, category);
            else if (price is { Type: PriceType.Gold, Amount: not 0 })
                analytics.SendHardCurrencyChange(contentId, -price.Amount, category);
        }

        public void HandleApplyContent(
            IEnumerable<IContent> contents,
            string contentId,
            ChangeCurrencyCategory category
        )
        {
            // Copied because it is gone through twice, and a lazy sequence would be evaluated
            // again. Each item gets its own event: cash of 100 and 50 gives two events, not one of
            // 150.
            var received = contents.ToList();
            foreach (var cash in received.OfType<CashContent>())
                analytics.SendSoftCurrencyChange(contentId, cash.Value, category);
            foreach (var gold in received.OfType<GoldContent>())
                analytics.SendHardCurrencyChange(contentId, gold.Value, category);
        }

        public void HandlePricePayedForOffer(Price price, string offerId, OfferGroup group) =>
            analytics.HandlePricePayed(offerId, price, OfferGroupToChangeCurrencyCategory(group));

        public void HandleBuyOfferResult(IEnumerable<IContent> contents, string offerId) =>
            AnalyticsManager.Guard(() =>
            {
                // Only the offer's id is passed in, so its group is looked up in the shop
                // configuration. First throws for an id that is not there; Guard then logs it and
                // no currency change is sent.
                var offer = analytics.ShopConfiguration.GetOffers().First(offer => offer.Id == offerId);
                analytics.HandleApplyContent(contents, offerId, OfferGroupToChangeCurrencyCategory(offer.Group));
            });

        public void HandlePurchaseResult(IEnumerable<IContent> contents, string inAppId) =>
            analytics.HandleApplyContent(contents, inAppId, ChangeCurrencyCategory.InApp);

        public void HandleChestDrop(IEnumerable<IContent> reward, string chestId) =>
            analytics.HandleApplyContent(reward, chestId, ChangeCurrencyCategory.Chest);

        public void HandleLevelUp(IEnumerable<IContent> reward)
        {
            analytics.ReportPlayerEvent("user_levelup");
            analytics.HandleApplyContent(reward, AnalyticsKeys.LevelUpReward, ChangeCurrencyCategory.LevelUp);
        }

        public void HandleRankUp(IEnumerable<IContent> reward)
        {
            analytics.ReportPlayerEvent("user_rank_checkpoint");
            analytics.HandleApplyContent(reward, AnalyticsKeys.RankUpReward, ChangeCurrencyCategory.RankUp);
        }

        public void HandleWeaponUpgrade(WeaponName weapon, int level, Price price) =>
            analytics.HandleUpgrade(
                ("wpn_upgrade", "wpn_name", "wpn_level"),
                weapon,
                level,
                price,
                ChangeCurrencyCategory.WeaponGrade
            );

        public void HandleGadgetUpgrade(GadgetName gadget, int level, Price price) =>
            analytics.HandleUpgrade(
                ("gadget_upgrade", "gadget_name", "gadget_level"),
                gadget,
                level,
                price,
                ChangeCurrencyCategory.GadgetGrade
            );

        public void HandleArmorUpgrade(ArmorName armor, int level, Price price) =>
            analytics.HandleUpgrade(
                ("armor_upgrade", "armor_name", "armor_level"),
                armor,
                level,
                price,
                ChangeCurrencyCategory.ArmorGrade
            );

        // The upgrades differ only in their wire keys, item and category. The item is sent under
        // its enum member's name, so renaming a member changes the reported data.
        private void HandleUpgrade(
            (string Event, string Name, string Level) keys,
            Enum item,
            int level,
            Price price,
            ChangeCurrencyCategory category
        )
        {
            analytics.ReportPlayerEvent(keys.Event, (keys.Name, item.ToString()), (keys.Level, level));
            // Joins item and level so that each step of an upgrade has its own content id: an item
            // X at level 3 is sent as "X-3".
            analytics.HandlePricePayed($"{item}-{level}", price, category);
        }

        // The direction in "tr_type" follows from the sign: 50 gives 1 and -200 gives 0. A value
        // of 0 also gives 0; HandlePricePayed filters it out, but HandleApplyContent does not.
        private void SendCurrencyChange(string name, string contentId, int value, ChangeCurrencyCategory category) =>
            analytics.ReportPlayerEvent(
                name,
                ("content_id", contentId),
                ("tr_type", value > 0 ? 1 : 0),
                ("value", value),
                ("category", category.ToString())
            );
    }
}
