/*
 * Specialises the shared inventory category view for supports by fixing its resource key and
 * creating one icon factory per view.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventorySupportCategoryView : IInventoryCategoryView
{
    SupportIconsFactory SupportIconsFactory { get; }
}

public sealed class InventorySupportCategoryView()
    : InventoryCategoryView("Inventory/Category_Supports"),
        IInventorySupportCategoryView
{
    public SupportIconsFactory SupportIconsFactory { get; } = new();
}
