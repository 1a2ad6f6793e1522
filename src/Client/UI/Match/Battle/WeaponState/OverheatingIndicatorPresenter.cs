/*
 * Drives the heat arc from WeaponOverheatingModelProvider. A weapon that cannot overheat gets a
 * hidden view and no subscriptions; otherwise changes of progress and of the overheated state are
 * pushed straight to the view.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class OverheatingIndicatorPresenter : BasePresenter<IOverheatingIndicatorView>
{
    public OverheatingIndicatorPresenter(
        IOverheatingIndicatorView view,
        WeaponOverheatingModelProvider weaponOverheatingModelProvider
    )
        : base(view)
    {
        if (!weaponOverheatingModelProvider.CanOverheat)
        {
            view.Hide();
            return;
        }
        Listen(
            weaponOverheatingModelProvider.OverheatingProgressChanged,
            progress => view.OverheatingProgress = progress
        );
        Listen(
            weaponOverheatingModelProvider.OverheatingStateChanged,
            isOverheated => view.IsOverheated = isOverheated
        );
        // The observable does not replay a value, so the starting progress is copied by hand.
        view.OverheatingProgress = weaponOverheatingModelProvider.OverheatingProgres;
        view.Show();
    }
}
