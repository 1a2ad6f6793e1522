/*
 * Adds to the shared category view the icon factory that the offensive tile's presenter needs to
 * turn names into sprites.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryOffensiveCategoryView : IInventoryCategoryView
{
    OffensiveIconFactory OffensiveIconFactory { get; }
}

public sealed class InventoryOffensiveCategoryView()
    : InventoryCategoryView("Inventory/Category_Offensives"),
        IInventoryOffensiveCategoryView
{
    public OffensiveIconFactory OffensiveIconFactory { get; } = new();
}
