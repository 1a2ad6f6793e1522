/*
 * Fills the body that InventoryPageView lays out with a class selector, an item grid and a centre.
 * The presenter reaches the first two through the interface, while a subclass exposes the centre
 * under its own type.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface IItemFamilyView : IInventoryPageView
{
    IInventoryClassesSelectorView InventoryClassesSelectorView { get; }
    IEquipCollectionView EquipCollectionView { get; }
}

/// <summary>The screen of one family: its items in the grid, and the picked one in the centre.</summary>
public abstract class ItemFamilyView<TCenterView> : InventoryPageView, IItemFamilyView
    where TCenterView : View, new()
{
    protected ItemFamilyView(string titleKey)
        : base(titleKey)
    {
        InventoryClassesSelectorView = Body.Add(new InventoryClassesSelectorView());
        EquipCollectionView = AddGrid(new EquipmentCollectionView());
        // Comes after the grid, as AddCenter requires of its callers.
        CenterView = AddCenter(new TCenterView());
    }

    public IInventoryClassesSelectorView InventoryClassesSelectorView { get; }
    public IEquipCollectionView EquipCollectionView { get; }

    protected TCenterView CenterView { get; }
}
