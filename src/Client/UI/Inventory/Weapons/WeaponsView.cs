using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class WeaponsView() : ItemFamilyView<WeaponsCenterView>("Inventory/Category_Weapons");

public sealed class WeaponsCenterView() : UpgradableCenterView<WeaponName>(new WeaponIconsFactory());

public sealed class InventoryWeaponCategoryView() : InventoryCategoryView("Inventory/Category_Weapons");
