/*
 * Shows a family's cards in a grid of limited columns, taking them from a pool. Add, Remove and
 * Clear must keep the pool and the layout in step, as the pool's spawned list gives the order and
 * the layout only places those views. The layout fills up to a minimum number of rows with empty
 * slots.
 */
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IEquipCollectionView : ICollectionView<EquipmentCollectionItemView>
{
    ToggleGroup ToggleGroup { get; }
}

/// <summary>The cards of a family's items, with empty slots after them. It scrolls only if they do not fit.</summary>
public sealed class EquipmentCollectionView : View, IEquipCollectionView
{
    // A card's rim and badge reach beyond it, and the mask must not cut them.
    private const float Overhang = Space.L;

    private readonly ElementPool<EquipmentCollectionItemView> itemsPool;
    private readonly LimitedColumnsLayout limitedColumnsLayout = new(ItemGrid.Columns, EmptySlot)
    {
        MinRowsCount = ItemGrid.Rows,
    };
    private readonly ScrollView scrollList;

    public EquipmentCollectionView()
    {
        itemsPool = new(this, () => new());
        // The same overhang pads the content and widens the scroll area, so the two cancel out and
        // the cards stay aligned with the grid.
        scrollList = Add(Kit.Scroll(ScrollDirection.Vertical, limitedColumnsLayout.Pad(Overhang)).Fill(-Overhang));
        this.Size(ItemGrid.Width, ItemGrid.Height);
    }

    public ToggleGroup ToggleGroup { get; } = new();
    public IReadOnlyList<EquipmentCollectionItemView> Views => itemsPool.Spawned;

    public EquipmentCollectionItemView Add()
    {
        var item = itemsPool.Spawn();
        limitedColumnsLayout.AddItem(item);
        // Counted after the spawn, so the new card is included. In a grid of 4 columns and 3 rows,
        // the twelfth card leaves scrolling off and the thirteenth turns it on.
        scrollList.Enabled = scrollList.Viewport.Enabled = Views.Count > ItemGrid.Columns * ItemGrid.Rows;
        return item;
    }

    public void Remove(int index)
    {
        itemsPool.Despawn(Views[index]);
        // The layout is cleared and refilled in pool order, so the cards after the removed one
        // move up and leave no gap.
        limitedColumnsLayout.Clear();
        foreach (var item in Views)
        {
            limitedColumnsLayout.AddItem(item);
            item.Show();
        }
    }

    public void Clear()
    {
        // Toggles are switched off silently, so emptying the list is not reported as a change of
        // selection.
        ToggleGroup.SetAllOff(notify: false);
        itemsPool.DespawnAll();
        limitedColumnsLayout.Clear();
    }

    private static Element EmptySlot() =>
        Kit.Plate(Palette.Night.WithAlpha(0.25f), Slant.Card)
            .Size(ItemGrid.CellWidth, ItemGrid.CellHeight)
            .With(Kit.Frame(Palette.Line.WithAlpha(0.18f), Slant.Card).Fill());
}
