/*
 * Gives the generic family and consumable views the names that the offensive presenters work with.
 * The page tells its base which centre type to use, and the centre hands its base the details view
 * and an icon factory. The centre's added members only forward to inherited ones.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public interface IOffensiveView : IItemFamilyView
{
    IOffensiveCenterView OffensiveCenterView { get; }
    OffensiveIconFactory OffensiveIconFactory { get; }
}

public sealed class OffensiveView()
    : ItemFamilyView<OffensiveCenterView>("Inventory/Category_Offensives"),
        IOffensiveView
{
    public IOffensiveCenterView OffensiveCenterView => CenterView;
    /// <summary>
    /// Not the instance that OffensiveCenterView makes for its own base, so the page and its centre
    /// do not share a factory.
    /// </summary>
    public OffensiveIconFactory OffensiveIconFactory { get; } = new();
}

public interface IOffensiveCenterView : IConsumableCenterView<OffensiveName>
{
    IInventoryItemDetailsView OffensiveDetailsView { get; }

    void SetOffensive(OffensiveName name);
}

public sealed class OffensiveCenterView()
    : ConsumableCenterView<OffensiveName>(new OffensiveDetailsView(), new OffensiveIconFactory()),
        IOffensiveCenterView
{
    public IInventoryItemDetailsView OffensiveDetailsView => DetailsView;

    public void SetOffensive(OffensiveName name) => SetItem(name);
}

public interface IOffensiveDetailsView : IConsumableDetailsView;

public sealed class OffensiveDetailsView : ConsumableDetailsView, IOffensiveDetailsView;
