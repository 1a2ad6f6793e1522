/*
 * Places the overview's left, right and centre views into the layout of the common inventory page.
 */
namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryView : IInventoryPageView
{
    IInventoryLeftView InventoryLeftView { get; }
    IInventoryRightView InventoryRightView { get; }
    IInventoryCenterView InventoryCenterView { get; }
}

public sealed class InventoryView : InventoryPageView, IInventoryView
{
    public InventoryView()
        : base("Inventory/Title")
    {
        // The left view goes straight into Body, while the other two are placed by the base's
        // helpers for the grid and the centre.
        InventoryLeftView = Body.Add(new InventoryLeftView());
        InventoryRightView = AddGrid(new InventoryRightView());
        InventoryCenterView = AddCenter(new InventoryCenterView());
    }

    public IInventoryLeftView InventoryLeftView { get; }
    public IInventoryRightView InventoryRightView { get; }
    public IInventoryCenterView InventoryCenterView { get; }
}
