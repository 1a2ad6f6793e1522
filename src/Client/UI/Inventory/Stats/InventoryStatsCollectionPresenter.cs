/*
 * Fills a column with one row per stat, in the order given. For each stat the collection supplies
 * a row view, and a nested InventoryStatPresenter fills it once.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryStatsCollectionPresenter : CollectionPresenter<InventoryItemStatView>
{
    public InventoryStatsCollectionPresenter(IInventoryStatsCollectionView view, IEnumerable<DisplayedStat> stats)
        : base(view)
    {
        foreach (var stat in stats)
            Nest(new InventoryStatPresenter(view.Add(), stat));
        ShowView();
    }
}

public sealed class InventoryStatPresenter : BasePresenter<IInventoryItemStatView>
{
    public InventoryStatPresenter(IInventoryItemStatView view, DisplayedStat stat)
        : base(view)
    {
        view.StatName = LocKeys.GetLocKeyForDisplayedStat(stat.Name).Localized();
        // A stat without a greatest value gets no bar, and MaxValue is then left untouched, which
        // matters little as the bar is hidden.
        view.HasProgress = stat.MaxValue is not null;
        if (stat.MaxValue is { } max)
            view.MaxValue = max;
        view.SetValue(stat.Value, stat.ValueDisplayPattern);
        ShowView();
    }
}
