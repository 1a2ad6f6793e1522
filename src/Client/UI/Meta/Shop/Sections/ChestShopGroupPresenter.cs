/*
 * Fills the chest section of the shelf. The base constructors place the chest offers and show the
 * view first, and only then are the chests from the inventory added, so these follow the offers
 * among the small cells.
 */
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Common.Metagame.Entities;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The chests for sale.</summary>
public class ChestOfferGroupPresenter(
    IOfferGroupView view,
    IEnumerable<OfferShopProduct> offerChests,
    ShopServices services
) : OfferGroupPresenter(view, OfferGroup.Chest, offerChests, services);

/// <summary>The chests for sale, followed by those that the player holds.</summary>
public sealed class ChestShopGroupPresenter : ChestOfferGroupPresenter
{
    public ChestShopGroupPresenter(
        IOfferGroupView view,
        IEnumerable<OfferShopProduct> offerChests,
        IEnumerable<InventoryChestShopItem> inventoryChests,
        ShopServices services
    )
        : base(view, offerChests, services)
    {
        // Held chests have no card size of their own, so each takes a small cell.
        foreach (var chest in inventoryChests)
            Nest(new ChestShopItemPresenter(view.AddToAnchor(OfferBackSize.Small), chest, services));
    }
}
