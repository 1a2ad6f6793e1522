using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class OffensiveCenterPresenter(OffensiveCenterView view, InventoryOffensiveModelProvider offensives)
    : ConsumableCenterPresenter<InventoryOffensiveModelProvider, OffensiveName>(view, offensives)
{
    protected override void Present(OffensiveName name)
    {
        var offensive = Family.SelectedCharacter.GetOffensive(name);
        ShowItem(name, offensive.Grade, offensive.Power, new OffensiveDetailsPresenter(View.DetailsView, offensive));
    }
}

public sealed class OffensiveDetailsPresenter(IInventoryItemDetailsView view, Offensive offensive)
    : InventoryItemDetailsPresenter(
        view,
        LocKeys.GetOffensiveNameKey(offensive.Name),
        offensive.Grade,
        offensive.DisplayedStats
    );
