using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class OffensiveView() : ItemFamilyView<OffensiveCenterView>("Inventory/Category_Offensives");

public sealed class OffensiveCenterView() : ConsumableCenterView<OffensiveName>(new OffensiveIconFactory());

public sealed class InventoryOffensiveCategoryView() : InventoryCategoryView("Inventory/Category_Offensives");
