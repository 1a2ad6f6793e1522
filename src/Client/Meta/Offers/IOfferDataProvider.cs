/*
 * The contract between an offer and the card that shows it; OfferData fulfils it from the offer's
 * state and configuration.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

/// <summary>What an offer's card shows.</summary>
public interface IOfferDataProvider
{
    string Id { get; }
    OfferGroup OfferGroup { get; }
    OfferPresentationConfig.OfferBackSize OfferBackSize { get; }
    OfferPresentationConfig.OfferBackName Background { get; }

    /// <summary>A fraction from 0 to 1.</summary>
    double DiscountPercent { get; }
    string Icon { get; }
    /// <summary>
    /// Null is allowed, so a card must cope without a sticker.
    /// </summary>
    string? AdSticker { get; }
    OfferPresentationConfig.StickerBackName AdStickerBackName { get; }
    string FormattedPrice { get; }
    string FormattedOldPrice { get; }
    bool IsExpired { get; }
    bool ShowInShop { get; }
    ITimer Timer { get; }
    /// <summary>
    /// Timer isn't nullable, so this flag, not a null check, says whether to show one.
    /// </summary>
    bool HasTimer { get; }
    bool IsAccepted { get; }
    IEnumerable<OfferDropListPresentationConfig> DropLists { get; }
}
