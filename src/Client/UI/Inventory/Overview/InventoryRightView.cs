/*
 * Arranges the six category tiles in a grid measured by ItemGrid, and exposes each of them so that
 * presenters can set its picture and listen to its clicks.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryRightView : IView
{
    InventoryWeaponCategoryView WeaponsView { get; }
    InventoryGadgetCategoryView GadgetView { get; }
    InventoryArmorCategoryView ArmorView { get; }
    InventoryCharacterSkinCategoryView SkinsView { get; }
    InventoryOffensiveCategoryView OffensivesView { get; }
    InventorySupportCategoryView SupportsView { get; }
}

public sealed class InventoryRightView : View, IInventoryRightView
{
    /// <summary>
    /// Property initialisers run before a constructor's body, so the tiles exist by now. The grid
    /// is filled in the order given here, which differs from that of the properties: skins come
    /// second, ahead of gadgets and armor.
    /// </summary>
    public InventoryRightView() =>
        this.Size(ItemGrid.Width, ItemGrid.Height)
            .With(
                Kit.Grid(ItemGrid.Columns, ItemGrid.CellWidth, ItemGrid.CellHeight)
                    .Fill()
                    .With(WeaponsView, SkinsView, GadgetView, ArmorView, OffensivesView, SupportsView)
            );

    public InventoryWeaponCategoryView WeaponsView { get; } = new();
    public InventoryGadgetCategoryView GadgetView { get; } = new();
    public InventoryArmorCategoryView ArmorView { get; } = new();
    public InventoryCharacterSkinCategoryView SkinsView { get; } = new();
    public InventoryOffensiveCategoryView OffensivesView { get; } = new();
    public InventorySupportCategoryView SupportsView { get; } = new();
}
