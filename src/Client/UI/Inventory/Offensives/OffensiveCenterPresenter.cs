/*
 * Shows the picked offensive item in the centre panel. The base class is given the selection
 * signal, and Present reads the item back from the family because that signal carries no name.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class OffensiveCenterPresenter(IOffensiveCenterView view, InventoryOffensiveModelProvider offensives)
    : ConsumableCenterPresenter<IOffensiveCenterView, InventoryOffensiveModelProvider, OffensiveName>(
        view,
        offensives,
        offensives.SelectedOffensiveUpdated
    )
{
    protected override void Present()
    {
        // Read once, so the picture, grade, power and details below describe the same item.
        var offensive = Family.SelectedOffensive;
        View.SetOffensive(offensive.Name);
        ShowItem(offensive.Grade, offensive.Power, new OffensiveDetailsPresenter(View.OffensiveDetailsView, offensive));
    }
}

/// <summary>
/// Takes its texts and stats from the item when constructed, so another item needs another
/// presenter.
/// </summary>
public sealed class OffensiveDetailsPresenter(IInventoryItemDetailsView view, Offensive offensive)
    : InventoryItemDetailsPresenter(
        view,
        LocKeys.GetOffensiveNameKey(offensive.Name),
        offensive.Grade,
        offensive.DisplayedStats
    );
