/*
 * Buys an offer with a single server call, without the till or the store's dialog. On success it
 * reports to analytics and then raises the success event with the contents.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Logging;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>A refusal raises no event: nothing was paid, and the offer's pop-up simply stays open.</summary>
public sealed class InGameOfferShopProductAcquiringFlow(IGameHubClient shopComponent, string offerId)
    : ShopProductAcquiringFlow
{
    /// <summary>
    /// Unlike the in-app flow, the task completes only after the server has answered. An exception
    /// from the call goes to whoever awaits it.
    /// </summary>
    public override async Task StartAcquiring()
    {
        var result = await shopComponent.BuyOffer(offerId);
        if (result.IsError)
        {
            NetLog.LogError(
                "Buy offer operation failed with error {0}, code {1}",
                result.Error.Message,
                result.Error.Code
            );
            return;
        }

        var contents = result.Ok.Data;
        // Comes before the event, so a handler that throws cannot keep the purchase out of
        // analytics.
        AnalyticsManager.Instance.HandleBuyOfferResult(contents, offerId);
        NetLog.LogInformation("Buy offer operation is succeeded. {0}", contents);
        OnAcquireSucceeded(contents);
    }
}
