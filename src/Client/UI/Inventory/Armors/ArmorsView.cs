using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class ArmorsView() : ItemFamilyView<ArmorsCenterView>("Inventory/Category_Armors");

public sealed class ArmorsCenterView() : UpgradableCenterView<ArmorName>(new ArmorIconsFactory());

public sealed class InventoryArmorCategoryView() : InventoryCategoryView("Inventory/Category_Armors");
