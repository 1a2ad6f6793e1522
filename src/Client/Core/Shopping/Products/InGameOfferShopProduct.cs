/*
 * An offer paid from the player's own balance and confirmed by the server. Acquire marks the offer
 * as being bought and runs the flow; on success the offer is accepted, the price paid and the
 * contents applied locally, and then the base class raises the event.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <param name="beingBought">The offers that wait for the server. It outlives the product, which a roll replaces.</param>
public sealed class InGameOfferShopProduct(
    OfferData offerData,
    IGameHubClient shopComponent,
    MetaGame game,
    HashSet<string> beingBought
) : OfferShopProduct(offerData)
{
    public bool CanPayPrice() => game.Player.CanPayPrice(Price);

    /// <summary>
    /// The shared set also refuses a second purchase through another product object made for the
    /// same offer.
    /// </summary>
    public override bool CanAcquire() => CanPayPrice() && !beingBought.Contains(Id) && base.CanAcquire();

    public override async Task Acquire()
    {
        beingBought.Add(Id);
        try
        {
            await base.Acquire();
        }
        finally
        {
            // In a finally block, so that an exception from the flow does not leave the offer
            // blocked.
            beingBought.Remove(Id);
        }
    }

    protected override ShopProductAcquiringFlow CreateAcquiringFlow() =>
        new InGameOfferShopProductAcquiringFlow(shopComponent, Id);

    protected override void OnAcquiringSucceeded(IEnumerable<IContent> contents)
    {
        // Only the next roll tells whether it is on sale again.
        game.Offers.GetOffers().FirstOrDefault(offer => offer.Id == Id)?.Accept();
        // Taken from the local balance only after success, so a failed attempt leaves it as it
        // was.
        game.Player.PayPrice(Price);
        game.ApplyContent(contents);
        AnalyticsManager.Instance.HandlePricePayedForOffer(Price, Id, OfferGroup);
        base.OnAcquiringSucceeded(contents);
    }
}
