/*
 * Shows a stat's value as a row with a blue bar, and collects such rows in a pooled column.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryItemStatView : IView
{
    string StatName { set; }
    float MaxValue { set; }
    bool HasProgress { set; }

    void SetValue(float value, string? valueDisplayPattern);
}

public sealed class InventoryItemStatView() : StatRowView(Palette.Blue), IInventoryItemStatView
{
    public float MaxValue
    {
        // InventoryStatPresenter sets this before SetValue, so the bar has its range when the
        // value arrives.
        set => ProgressBar.MaxValue = value;
    }

    public void SetValue(float value, string? valueDisplayPattern)
    {
        ProgressBar.Value = value;
        // G7 keeps up to seven significant digits, so 12.5 reads as 12.5; a pattern, if there is
        // one, then adds the unit.
        ValueLabel.Text = Format(value, "G7", valueDisplayPattern);
    }
}

public interface IInventoryStatsCollectionView : ICollectionView<InventoryItemStatView>;

public sealed class InventoryStatsCollectionView
    : PooledCollectionView<InventoryItemStatView>,
        IInventoryStatsCollectionView
{
    public InventoryStatsCollectionView()
        : base(() => new()) => this.AsColumn();
}
