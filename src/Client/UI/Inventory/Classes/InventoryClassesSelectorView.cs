/*
 * Lays out recycled class entries as a column on the left that is as wide as one entry. It owns
 * the toggle group, but does not add entries to it: the presenter does so after Add.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryClassesSelectorView : ICollectionView<InventoryClassSelectItemView>
{
    ToggleGroup ToggleGroup { get; }
}

/// <summary>The classes, sharing the height of their parent's left edge.</summary>
public sealed class InventoryClassesSelectorView
    : PooledCollectionView<InventoryClassSelectItemView>,
        IInventoryClassesSelectorView
{
    public InventoryClassesSelectorView()
        : base(() => new()) =>
        this.AsColumn().Gap(12).DockLeft(InventoryClassSelectItemView.ItemWidth).SlidesIn(-200, 0);

    public ToggleGroup ToggleGroup { get; } = new();
}
