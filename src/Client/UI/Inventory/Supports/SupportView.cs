using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class SupportView() : ItemFamilyView<SupportCenterView>("Inventory/Category_Supports");

public sealed class SupportCenterView() : ConsumableCenterView<SupportName>(new SupportIconsFactory());

public sealed class InventorySupportCategoryView() : InventoryCategoryView("Inventory/Category_Supports");
