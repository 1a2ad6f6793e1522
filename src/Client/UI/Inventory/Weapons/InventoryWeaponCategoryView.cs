/*
 * Specialises the shared inventory category view for weapons by fixing its resource key and
 * creating one icon factory per view.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryWeaponCategoryView : IInventoryCategoryView
{
    WeaponIconsFactory WeaponIconsFactory { get; }
}

public sealed class InventoryWeaponCategoryView()
    : InventoryCategoryView("Inventory/Category_Weapons"),
        IInventoryWeaponCategoryView
{
    public WeaponIconsFactory WeaponIconsFactory { get; } = new();
}
