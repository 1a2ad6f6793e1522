using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

public sealed class InGameOfferShopProduct(OfferData offerData, IGameHubClient shopComponent, MetaGame game)
    : OfferShopProduct(offerData)
{
    public bool CanPayPrice() => game.Player.CanPayPrice(Price);

    public override bool CanAcquire() => CanPayPrice() && base.CanAcquire();

    protected override ShopProductAcquiringFlow CreateAcquiringFlow() =>
        new InGameOfferShopProductAcquiringFlow(shopComponent, Id);

    protected override void OnAcquiringSucceeded(IEnumerable<IContent> contents)
    {
        game.Player.PayPrice(Price);
        game.ApplyContent(contents);
        AnalyticsManager.Instance.HandlePricePayedForOffer(Price, Id, OfferGroup);
        base.OnAcquiringSucceeded(contents);
    }
}
