/*
 * Gives the generic category view its armor picture and the icon factory that the category
 * presenter takes from it.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryArmorCategoryView : IInventoryCategoryView
{
    ArmorIconsFactory ArmorIconsFactory { get; }
}

public sealed class InventoryArmorCategoryView()
    : InventoryCategoryView("Inventory/Category_Armors"),
        IInventoryArmorCategoryView
{
    public ArmorIconsFactory ArmorIconsFactory { get; } = new();
}
