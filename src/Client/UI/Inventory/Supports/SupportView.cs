/*
 * Defines the views of the supports page and the interfaces through which presenters reach them.
 * The page view exposes the centre view kept by its generic base, and the centre view forwards
 * support-named members to the shared consumable ones.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public interface ISupportView : IItemFamilyView
{
    ISupportCenterView SupportCenterView { get; }
    SupportIconsFactory SupportIconsFactory { get; }
}

public sealed class SupportView() : ItemFamilyView<SupportCenterView>("Inventory/Category_Supports"), ISupportView
{
    public ISupportCenterView SupportCenterView => CenterView;
    public SupportIconsFactory SupportIconsFactory { get; } = new();
}

public interface ISupportCenterView : IConsumableCenterView<SupportName>
{
    IInventoryItemDetailsView SupportDetailsView { get; }

    void SetSupport(SupportName name);
}

/// <summary>
/// The centre creates its own icon factory, separate from the one the page view exposes for the
/// collection.
/// </summary>
public sealed class SupportCenterView()
    : ConsumableCenterView<SupportName>(new SupportDetailsView(), new SupportIconsFactory()),
        ISupportCenterView
{
    public IInventoryItemDetailsView SupportDetailsView => DetailsView;

    public void SetSupport(SupportName name) => SetItem(name);
}

public interface ISupportDetailsView : IConsumableDetailsView;

public sealed class SupportDetailsView : ConsumableDetailsView, ISupportDetailsView;
