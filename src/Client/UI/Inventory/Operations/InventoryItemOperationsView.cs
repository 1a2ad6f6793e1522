/*
 * Stacks the equip, upgrade and unlock buttons and exposes each through its interface, for a
 * presenter of its own. All three are created with the view, which does not choose between them:
 * showing and hiding is left to those presenters.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryItemOperationsView : IView
{
    IInventoryItemUpgradeButtonView InventoryItemUpgradeButtonView { get; }
    IInventoryItemUnlockButtonView InventoryItemUnlockButtonView { get; }
    IInventoryEquipButtonView InventoryItemEquipButtonView { get; }
}

public sealed class InventoryItemOperationsView : View, IInventoryItemOperationsView
{
    public InventoryItemOperationsView()
    {
        this.AsColumn();
        // The column takes its children in this order, which is not that of the properties, so
        // moving a line moves a button.
        InventoryItemEquipButtonView = Add(new InventoryItemEquipButtonView(Palette.Blue));
        InventoryItemUpgradeButtonView = Add(new InventoryItemUpgradeButtonView());
        InventoryItemUnlockButtonView = Add(new InventoryItemUnlockButtonView());
    }

    public IInventoryItemUpgradeButtonView InventoryItemUpgradeButtonView { get; }
    public IInventoryItemUnlockButtonView InventoryItemUnlockButtonView { get; }
    public IInventoryEquipButtonView InventoryItemEquipButtonView { get; }
}
