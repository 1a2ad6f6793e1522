/*
 * Joins an offer's state with its configuration for the card, the banner and the pop-up.
 * Presentation values are looked up by the offer's id on every read and none is stored here, while
 * the two price texts are made from the base class's Price.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

/// <summary>
/// The interface members not declared here, such as Id, Timer and IsExpired, come from the base
/// class.
/// </summary>
public sealed class OfferData(
    OfferState state,
    IDateTimeProvider dateTimeProvider,
    IOfferConfiguration offerConfiguration
) : OfferBase(state, dateTimeProvider, offerConfiguration), IOfferDataProvider
{
    public OfferGroup OfferGroup => Group;
    public OfferPresentationConfig.OfferBackSize OfferBackSize => offerConfiguration.GetShopBackSize(Id);
    public OfferPresentationConfig.OfferBackName Background => offerConfiguration.GetBackName(Id);
    public double DiscountPercent => offerConfiguration.GetDiscountPercent(Id);
    public string Icon => offerConfiguration.GetIconName(Id);
    public string? AdSticker => offerConfiguration.GetAdSticker(Id);
    public OfferPresentationConfig.StickerBackName AdStickerBackName => offerConfiguration.GetAdStickerBackName(Id);
    /// <summary>
    /// The bare amount in the current culture's format, with no currency sign.
    /// </summary>
    public string FormattedPrice => Price.Amount.ToString();
    /// <summary>
    /// Works back from the present price: 80 at a discount of 0.2 shows 100, and without a discount
    /// the price itself is shown.
    /// </summary>
    public string FormattedOldPrice => OldPrice.Format(Price.Amount, DiscountPercent);
    public bool ShowInShop => offerConfiguration.ShowInShop(Id);
    public int ShopPriority => offerConfiguration.GetShopPriority(Id);
    public bool HasTimer => offerConfiguration.HasTimer(Id);
    public bool HasBanner => offerConfiguration.HasBanner(Id);
    public bool ShowPopupOnActivation => offerConfiguration.ShowPopupOnActivation(Id);
    public string PopupTitle => offerConfiguration.GetPopupTitle(Id);
    public string? PopupDescription => offerConfiguration.GetPopupDescription(Id);
    public bool ShouldRemoveOnAccept => offerConfiguration.ShouldRemoveOnAccept(Id);
    public IEnumerable<OfferDropListPresentationConfig> DropLists => offerConfiguration.GetDropLists(Id);
}
