/*
 * An offer sold through the application store: the offer supplies the texts and the discount, the
 * store supplies the price and currency. Acquire in the base class creates the store flow here,
 * and its success grants the contents to the local game before listeners hear of it.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

public sealed class InAppPurchaseOfferShopProduct(
    Till till,
    InAppPurchase inAppPurchase,
    PurchaseRepresentationData purchaseData,
    OfferData offerData,
    MetaGame game
) : OfferShopProduct(offerData)
{
    public InAppPurchase InAppPurchase { get; } = inAppPurchase;
    public PurchaseRepresentationData PurchaseData { get; } = purchaseData;
    public override string FormattedPrice => PurchaseData.FormatedPrice;
    public override string FormattedOldPrice =>
        $"{OldPrice.Format(PurchaseData.LocalPrice, DiscountPercent)} {PurchaseData.CurrencySymbol}";

    /// <summary>
    /// The flow gets the store's purchase identifier, not Id, which is the offer's.
    /// </summary>
    protected override ShopProductAcquiringFlow CreateAcquiringFlow() =>
        new InAppPurchaseProductAcquiringFlow(till, InAppPurchase.Id);

    protected override void OnAcquiringSucceeded(IEnumerable<IContent> contents)
    {
        game.ApplyContent(contents);
        base.OnAcquiringSucceeded(contents);
    }
}
