using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class GadgetsView() : ItemFamilyView<GadgetsCenterView>("Inventory/Category_Gadgets");

public sealed class GadgetsCenterView() : UpgradableCenterView<GadgetName>(new GadgetIconsFactory());

public sealed class InventoryGadgetCategoryView() : InventoryCategoryView("Inventory/Category_Gadgets");
