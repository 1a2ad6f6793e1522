/*
 * Extends the name and skill column with a list of upgradable stats, placed last and exposed
 * through an interface, so that the presenter can fill it without knowing the concrete view.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface IUpgradableItemDetailsView : IItemDetailsView
{
    ICollectionView<IUpgradableItemStatView> UpgradableItemStatsCollectionView { get; }
}

public sealed class UpgradableItemDetailsView : ItemDetailsView, IUpgradableItemDetailsView
{
    public UpgradableItemDetailsView() =>
        UpgradableItemStatsCollectionView = Add(new UpgradableItemStatsCollectionView());

    public ICollectionView<IUpgradableItemStatView> UpgradableItemStatsCollectionView { get; }
}
