/*
 * Holds how an offer looks in the shop, in its popup and on its banner, as plain data whose Range
 * and Required rules JsonDataValidator can enforce while reading.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class OfferPresentationConfig : ISupportValidation
{
    public enum OfferBackName
    {
        Green = 0,
        Blue = 1,
        Violet = 2,
        Orange = 3,
    }

    public enum StickerBackName
    {
        Hot = 0,
        Sale = 1,
        Popular = 2,
    }

    public enum OfferBackSize
    {
        Small = 0,
        Medium = 1,
        Large = 2,
    }

    /// <summary>
    /// A fraction with both ends allowed: 0.25 stands for 25 percent, and 25 is rejected.
    /// </summary>
    [Range(0.0, 1.0)]
    public double DiscountPercent { get; set; }
    public string IconName { get; set; } = null!;
    public OfferBackName BackName { get; set; }
    public string? AdSticker { get; set; }
    public StickerBackName AdStickerBackName { get; set; }
    public bool HasTimer { get; set; }

    /// <summary>
    /// A bool can't be null, so Required catches a missing key here; an explicit false passes.
    /// </summary>
    [Required]
    public bool ShowInShop { get; set; }
    public OfferBackSize ShopBackSize { get; set; }
    public int ShopPriority { get; set; }

    [Required]
    public bool ShowPopupOnActivation { get; set; }

    /// <summary>
    /// Required also rejects an empty or blank title, even when ShowPopupOnActivation is false.
    /// </summary>
    [Required]
    public string PopupTitle { get; set; } = null!;
    public string? PopupDescription { get; set; }

    [Required]
    public bool HasBanner { get; set; }
    public string? BannerIconName { get; set; }

    /// <summary>
    /// An empty list passes, but a missing key or an explicit null fails.
    /// </summary>
    [Required]
    public List<OfferDropListPresentationConfig> DropLists { get; set; } = [];
}
