using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>A price as the player reads it.</summary>
/// <param name="OldText">The price before a discount, or null.</param>
public sealed record PriceTag(Price Price, string Text, string? OldText = null, bool IsAffordable = true)
{
    public static PriceTag Of(OfferShopProduct product) =>
        product.Price.IsZero
            ? new(product.Price, LocKeys.ShopKeys.OfferPriceLabelFree.Localized(), null, product.CanAcquire())
            : new(
                product.Price,
                product.FormattedPrice,
                product.DiscountPercent > 0 ? product.FormattedOldPrice : null,
                product.CanAcquire()
            );
}
