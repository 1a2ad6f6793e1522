/*
 * Extends the name and skill column with a stats list, added after the base constructor has run
 * and therefore placed last.
 */
namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryItemDetailsView : IItemDetailsView
{
    IInventoryStatsCollectionView StatsCollectionView { get; }
}

public class InventoryItemDetailsView : ItemDetailsView, IInventoryItemDetailsView
{
    public InventoryItemDetailsView() => StatsCollectionView = Add(new InventoryStatsCollectionView());

    public IInventoryStatsCollectionView StatsCollectionView { get; }
}
