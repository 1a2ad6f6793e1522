/*
 * Shows the selected support in the centre of its page. The base presenter receives the selection
 * observable, and Present then sets the picture by name and hands grade, power and a new details
 * presenter to ShowItem.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class SupportCenterPresenter(ISupportCenterView view, InventorySupportModelProvider supports)
    : ConsumableCenterPresenter<ISupportCenterView, InventorySupportModelProvider, SupportName>(
        view,
        supports,
        supports.SelectedSupportUpdated
    )
{
    protected override void Present()
    {
        // The selection event carries no value, so the support is read from the provider here.
        var support = Family.SelectedSupport;
        View.SetSupport(support.Name);
        ShowItem(support.Grade, support.Power, new SupportDetailsPresenter(View.SupportDetailsView, support));
    }
}

public sealed class SupportDetailsPresenter(IInventoryItemDetailsView view, Support support)
    : InventoryItemDetailsPresenter(
        view,
        LocKeys.GetSupportNameKey(support.Name),
        support.Grade,
        support.DisplayedStats
    );
