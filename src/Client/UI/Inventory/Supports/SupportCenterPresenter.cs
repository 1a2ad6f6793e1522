using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class SupportCenterPresenter(SupportCenterView view, InventorySupportModelProvider supports)
    : ConsumableCenterPresenter<InventorySupportModelProvider, SupportName>(view, supports)
{
    protected override void Present(SupportName name)
    {
        var support = Family.SelectedCharacter.GetSupport(name);
        ShowItem(name, support.Grade, support.Power, new SupportDetailsPresenter(View.DetailsView, support));
    }
}

public sealed class SupportDetailsPresenter(IInventoryItemDetailsView view, Support support)
    : InventoryItemDetailsPresenter(
        view,
        LocKeys.GetSupportNameKey(support.Name),
        support.Grade,
        support.DisplayedStats
    );
