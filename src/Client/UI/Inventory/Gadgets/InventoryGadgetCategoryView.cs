/*
 * Adds to the shared category view the icon factory that the gadget tile's presenter needs to turn
 * names into sprites.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryGadgetCategoryView : IInventoryCategoryView
{
    GadgetIconsFactory GadgetIconsFactory { get; }
}

public sealed class InventoryGadgetCategoryView()
    : InventoryCategoryView("Inventory/Category_Gadgets"),
        IInventoryGadgetCategoryView
{
    public GadgetIconsFactory GadgetIconsFactory { get; } = new();
}
