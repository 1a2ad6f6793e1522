/*
 * Exposes how an offer should look in the shop, in its pop-up and on its banner. The getters share
 * one private lookup, which finds the offer through the base class and takes its presentation
 * part. Values are passed on as configured, with no checks between related settings, so callers
 * must combine the flags and the values themselves.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IOfferConfiguration : IOfferConfigurationBase
{
    double GetDiscountPercent(string offerId);
    string GetIconName(string offerId);
    OfferBackName GetBackName(string offerId);
    /// <summary>
    /// Null means that the offer has no sticker text. The sticker back is read separately and does
    /// not reflect this, so check here first.
    /// </summary>
    string? GetAdSticker(string offerId);
    StickerBackName GetAdStickerBackName(string offerId);
    bool HasTimer(string offerId);
    bool ShowInShop(string offerId);
    /// <summary>
    /// Size and priority are returned whether or not ShowInShop is true.
    /// </summary>
    OfferBackSize GetShopBackSize(string offerId);
    int GetShopPriority(string offerId);
    bool ShowPopupOnActivation(string offerId);
    string GetPopupTitle(string offerId);
    string? GetPopupDescription(string offerId);
    bool HasBanner(string offerId);
    /// <summary>
    /// May be null even when HasBanner is true, because the two settings are independent.
    /// </summary>
    string? GetBannerIconName(string offerId);
    IEnumerable<OfferDropListPresentationConfig> GetDropLists(string offerId);
}

public sealed class OfferConfiguration(GameConfig config) : OfferConfigurationBase(config), IOfferConfiguration
{
    public double GetDiscountPercent(string offerId) => Presentation(offerId).DiscountPercent;

    public string GetIconName(string offerId) => Presentation(offerId).IconName;

    public OfferBackName GetBackName(string offerId) => Presentation(offerId).BackName;

    public string? GetAdSticker(string offerId) => Presentation(offerId).AdSticker;

    public StickerBackName GetAdStickerBackName(string offerId) => Presentation(offerId).AdStickerBackName;

    public bool HasTimer(string offerId) => Presentation(offerId).HasTimer;

    public bool ShowInShop(string offerId) => Presentation(offerId).ShowInShop;

    public OfferBackSize GetShopBackSize(string offerId) => Presentation(offerId).ShopBackSize;

    public int GetShopPriority(string offerId) => Presentation(offerId).ShopPriority;

    public bool ShowPopupOnActivation(string offerId) => Presentation(offerId).ShowPopupOnActivation;

    public string GetPopupTitle(string offerId) => Presentation(offerId).PopupTitle;

    public string? GetPopupDescription(string offerId) => Presentation(offerId).PopupDescription;

    public bool HasBanner(string offerId) => Presentation(offerId).HasBanner;

    public string? GetBannerIconName(string offerId) => Presentation(offerId).BannerIconName;

    public IEnumerable<OfferDropListPresentationConfig> GetDropLists(string offerId) => Presentation(offerId).DropLists;

    /// <summary>
    /// The lookup runs again on each getter call, so nothing here goes stale, and an id that
    /// GetOfferConfig rejects fails in the same way for all getters.
    /// </summary>
    private OfferPresentationConfig Presentation(string offerId) => GetOfferConfig(offerId).PresentationConfig;
}
