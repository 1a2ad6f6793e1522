/*
 * Presents one offer as a shop product, passing nearly all of its properties straight through to
 * the offer data. Nothing is copied apart from the identifier, so a change in the offer, such as
 * its acceptance or expiry, shows at the next read without a rebuild. Derived classes add the way
 * of paying.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>The product that sells one offer. Its identifier is the offer's, never the store's.</summary>
public abstract class OfferShopProduct(OfferData offerData) : ShopProduct(offerData.Id), IOfferDataProvider, IShopItem
{
    public override Price Price => offerData.Price;
    public override string Name => offerData.PopupTitle;
    public override string? Description => offerData.PopupDescription;
    public OfferGroup OfferGroup => offerData.OfferGroup;
    public OfferPresentationConfig.OfferBackSize OfferBackSize => offerData.OfferBackSize;
    public OfferPresentationConfig.OfferBackName Background => offerData.Background;
    public double DiscountPercent => offerData.DiscountPercent;
    public string Icon => offerData.Icon;
    public string? AdSticker => offerData.AdSticker;
    public OfferPresentationConfig.StickerBackName AdStickerBackName => offerData.AdStickerBackName;
    /// <summary>
    /// Virtual, together with the old price, because a product sold through the store shows the
    /// store's local price instead of the offer's.
    /// </summary>
    public virtual string FormattedPrice => offerData.FormattedPrice;
    public virtual string FormattedOldPrice => offerData.FormattedOldPrice;
    public bool IsExpired => offerData.IsExpired;
    public bool ShowInShop => offerData.ShowInShop;
    public ITimer Timer => offerData.Timer;
    public bool HasTimer => offerData.HasTimer;
    public bool IsAccepted => offerData.IsAccepted;
    public IEnumerable<OfferDropListPresentationConfig> DropLists => offerData.DropLists;
    public int ShopPriority => offerData.ShopPriority;
    public bool ShouldRemoveOnAccept => offerData.ShouldRemoveOnAccept;

    /// <summary>
    /// The condition common to all offers. An override that adds its own, such as the check of the
    /// balance, has to keep calling this one.
    /// </summary>
    public override bool CanAcquire() => !IsAccepted && !IsExpired;
}
