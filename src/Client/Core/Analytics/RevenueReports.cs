/*
 * Takes a confirmed store purchase through three steps: it is registered with the player, sent as
 * an analytics event, and reported as revenue together with an attribution record.
 * HandlePurchaseConfirmed finds price and offer group in the shop configuration by product id and
 * passes them to the other two methods. Of the three steps, only the revenue one checks in this
 * class whether analytics is disabled.
 */
using System.Globalization;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.Threading;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Client.Core.Analytics;

/// <summary>Purchases with real money, which also go out as revenue and to the install-attribution service.</summary>
public static class RevenueReports
{
    private const string Currency = "EUR";

    extension(AnalyticsManager analytics)
    {
        /// <summary>Counts the purchase in the player's statistics, also when analytics is disabled, and then reports it.</summary>
        public void HandlePurchaseConfirmed(StoreProduct product) =>
            AnalyticsManager.Guard(() =>
            {
                var shop = analytics.ShopConfiguration;
                var purchase = shop.GetPurchase(product.Id);
                // Comes before the offer lookup and the reports, so a failure in those leaves the
                // purchase counted.
                analytics.Player.RegisterPurchase(purchase);

                var group = shop.GetPurchaseOffer(product.Id).Group;
                analytics.SendPaymentSucceeded(product.Id, purchase.PriceEUR, group);
                analytics.ReportRevenue(product, product.Id, purchase.PriceEUR, group);
            });

        public void SendPaymentSucceeded(string inAppId, double price, OfferGroup group) =>
            analytics.ReportPlayerEvent(
                "payment_succeed",
                ("dollar_price", price),
                ("inapp_id", inAppId),
                ("category", group.ToString())
            );

        public void ReportRevenue(StoreProduct product, string inAppId, double price, OfferGroup group)
        {
            if (analytics.IsAnalyticsDisabled)
                return;

            // The receipt is parsed on the calling thread; only the two reporting calls are posted
            // to the main thread.
            var revenue = new Revenue(price, Currency, inAppId, Quantity: 1, ReadReceipt(product.Receipt));
            MainThreadSynchronizationContext.Current.Post(() =>
            {
                PhoneServices.Current.Analytics.ReportRevenue(revenue);
                AttributionLogger.LogPurchase(
                    inAppId,
                    group.ToString(),
                    price.ToString(CultureInfo.InvariantCulture),
                    Currency
                );
            });
        }
    }

    /// <summary>
    /// Reads JSON twice, because the receipt's Payload is a string that holds JSON itself. When
    /// either level yields nothing the result is null, and the revenue goes out without a receipt.
    /// </summary>
    private static RevenueReceipt? ReadReceipt(string? text) =>
        JsonText.Read<Receipt>(text ?? "")?.Payload is { } payload
        && JsonText.Read<PayloadAndroid>(payload) is { } android
            ? new RevenueReceipt(android.Json, android.Signature)
            : null;

    private sealed record Receipt(string? Store, string? TransactionID, string? Payload);

    private sealed record PayloadAndroid(string? Json, string? Signature);
}
