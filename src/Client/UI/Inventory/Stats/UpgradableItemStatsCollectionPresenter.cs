/*
 * Fills a column with rows that compare a stat now and at the next level. Each pair gets a row
 * view from the collection and a nested presenter, which works out the bar's shares and passes on
 * the plain values.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class UpgradableItemStatsCollectionPresenter : CollectionPresenter<IUpgradableItemStatView>
{
    public UpgradableItemStatsCollectionPresenter(
        ICollectionView<IUpgradableItemStatView> view,
        IEnumerable<(DisplayedStat Current, DisplayedStat Next)> stats
    )
        : base(view)
    {
        foreach (var (current, next) in stats)
            Nest(new UpgradableItemStatPresenter(view.Add(), current, next));
        ShowView();
    }
}

public sealed class UpgradableItemStatPresenter : BasePresenter<IUpgradableItemStatView>
{
    public UpgradableItemStatPresenter(
        IUpgradableItemStatView view,
        DisplayedStat actualStat,
        DisplayedStat upcomingStat
    )
        : base(view)
    {
        view.HasProgress = actualStat.MaxValue is not null;
        // Both values are divided by the current stat's maximum: with 200, values of 50 and 80
        // become 0.25 and 0.4. Without a maximum there is nothing to divide by, and the bar stays
        // hidden.
        if (actualStat.MaxValue is { } max)
            view.ProgressValue = (actualStat.Value / max, upcomingStat.Value / max);
        view.StatName = LocKeys.GetLocKeyForDisplayedStat(actualStat.Name).Localized();
        view.SetValue(actualStat.Value, upcomingStat.Value, actualStat.ValueDisplayPattern);
        ShowView();
    }
}
