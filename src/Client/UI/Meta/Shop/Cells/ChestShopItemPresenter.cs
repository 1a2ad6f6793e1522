/*
 * Presents a kind of chest from the player's inventory as a cell in the shop, reusing the views
 * made for offers. The main presenter sets up the cell and nests others for the card, the price
 * area and the attention marker. A click looks up a matching chest in the inventory and queues the
 * chest screen for it.
 */
using System.Globalization;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The cell of the chests of one kind that the player holds. A click opens one.</summary>
public sealed class ChestShopItemPresenter : BasePresenter<IOfferProductView>
{
    /// <summary>
    /// Kept for its id, which Open uses to find a chest of this kind.
    /// </summary>
    private readonly InventoryChestShopItem chestOfferProduct;
    private readonly ShopServices services;

    public ChestShopItemPresenter(
        IOfferProductView view,
        InventoryChestShopItem chestOfferProduct,
        ShopServices services
    )
        : base(view)
    {
        (this.chestOfferProduct, this.services) = (chestOfferProduct, services);
        // The chest's id names the cell, selects its localized title and identifies its attention
        // marker further down.
        var id = chestOfferProduct.Id;
        (view.Name, view.Title, view.IsAccepted) = (id, LocKeys.GetChestContentNameKey(id).Localized(), false);
        view.SetSize(OfferBackSize.Small);
        // A chest cell lists no contents, unlike an offer's, so it passes an empty list.
        view.SetContents([]);
        Listen(handler => view.Clicked += handler, handler => view.Clicked -= handler, Open);

        Nest(new ChestShopItemCardPresenter(view.OfferCardView, chestOfferProduct));
        Nest(new ChestShopItemPricePresenter(view.PriceView, services.PriceColorsSettings));
        Nest(
            new AttentionMarkerPresenter(
                view.AttentionMarkerView,
                new OfferProductAttentionTargetIdentity(id),
                services.Meta.AttentionSource
            )
        );
        ShowView();
    }

    private void Open()
    {
        // The inventory is searched at the time of the click, not when the cell is built. If it
        // holds no chest with this id, the pattern fails and the click does nothing. Peeking finds
        // the chest; opening it is left to the queued screen.
        if (
            services.Meta.Army.Inventory.PeekItem<ChestIdentity>(held => held.ChestId == chestOfferProduct.Id) is
            { } chest
        )
            services.ScreensController.EnqueuePopUp<ChestsScreen, ChestsScreenContext>(
                services.ChestsScreenContextFactory.Create(chest)
            );
    }
}

/// <summary>
/// Fills an offer card for a held chest: fixed green background, chest icon and the number held.
/// </summary>
public sealed class ChestShopItemCardPresenter : BasePresenter<IOfferCardView>
{
    public ChestShopItemCardPresenter(IOfferCardView view, InventoryChestShopItem chestOfferProduct)
        : base(view)
    {
        view.SetBackground(OfferBackName.Green);
        // The offer-only decorations are switched off explicitly, as the same card view also
        // serves offers.
        view.IsAccepted = view.HasSticker = view.HasDiscount = view.HasTimer = false;
        view.SetInvetnoryChestIcon(chestOfferProduct.IconName);
        view.HasAmount = true;
        // The amount is written when the cell is built; this presenter does not subscribe to later
        // changes.
        view.SetAmount(chestOfferProduct.Amount.ToString(CultureInfo.InvariantCulture));
        ShowView();
    }
}

/// <summary>
/// Reuses the offer price presenter with a zero price and the localized "open" label, since the
/// player already holds the chest and has nothing to pay.
/// </summary>
public sealed class ChestShopItemPricePresenter(IOfferProductPriceView view, PriceColorsSettings priceColorsSettings)
    : OfferProductPricePresenter(
        view,
        new PriceTag(Price.Zero, LocKeys.ShopKeys.OfferPriceLabelOpen.Localized()),
        priceColorsSettings
    );
