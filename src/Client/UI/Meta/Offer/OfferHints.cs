using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Why an offer cannot be had, in the player's language.</summary>
public static class OfferHints
{
    public static string Taken(OfferShopProduct product) =>
        product is { HasTimer: true, OfferGroup: OfferGroup.Chest }
            ? LocKeys.HintsKeys.SHOP_FREE_CHEST.Localized(
                product.Timer.RemainingTime.ToShortCoupleTimeComponentString(isTrimmed: true)
            )
            : LocKeys.HintsKeys.SHOP_ALREADY_BOUGHT.Localized();

    /// <summary>Null for an offer that has merely expired: its pop-up is about to close.</summary>
    public static string? Refusal(OfferShopProduct product)
    {
        if (product.IsAccepted)
            return Taken(product);
        if (product is InGameOfferShopProduct inGame && !inGame.CanPayPrice())
            return LocKeys.HintsKeys.GetShopNotEnoughResourceHintKey(product.Price.Type).Localized();
        return null;
    }
}
