/*
 * Links a click on the power figure to a hint that explains it. The hint has a presenter of its
 * own, made once here and shown anew at each click.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Explains the power figure on a click. The figure itself is set by whoever knows it.</summary>
public sealed class InventoryCenterPowerPresenter : BasePresenter<IInventoryCenterPowerView>
{
    public InventoryCenterPowerPresenter(IInventoryCenterPowerView view)
        : base(view)
    {
        var explanation = new AdditionalInfoPresenter(
            view.AdditionalInfoView,
            LocKeys.HintsKeys.INVENTORY_POWER_TITLE.Localized(),
            LocKeys.HintsKeys.INVENTORY_POWER_DESCRIPTION.Localized(),
            view.GetRectData()
        );
        // Ties the hint's presenter to this one's lifetime.
        Subscriptions.Add(explanation);
        // The rectangle is read again at the click, since the view may have moved or changed size
        // after construction.
        Listen(
            h => view.OnClicked += h,
            h => view.OnClicked -= h,
            () => explanation.ShowHint(view.GetRectData(), Palette.Gold)
        );
        ShowView();
    }
}
