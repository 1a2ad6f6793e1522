namespace Tarnvale.Client.UI.Inventory;

public interface IConsumableDetailsView : IInventoryItemDetailsView
{
    IInventoryStatsCollectionView InventoryStatsView { get; }
}

/// <summary>A grenade or a med kit has a name and stats, and no skill.</summary>
public abstract class ConsumableDetailsView : InventoryItemDetailsView, IConsumableDetailsView
{
    protected ConsumableDetailsView() => SetDescriptionViewActive(false);

    public IInventoryStatsCollectionView InventoryStatsView => StatsCollectionView;
}
