/*
 * Fills the banner that explains the mode, shows it, and schedules it to hide again.
 */
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDMatchModeInfoPresenter : BasePresenter<IBattleHUDMatchModeInfoView>
{
    private const float Duration = 5;

    public BattleHUDMatchModeInfoPresenter(IBattleHUDMatchModeInfoView view, MatchModeName mode)
        : base(view)
    {
        // Text and icon are set before Show, so the banner does not appear with empty parts.
        view.SetDescription(LocKeys.MatchModeInfoKeys.GetDescription(mode).Localized());
        view.SetMode(mode);
        view.Show();
        SchedulerManager.Instance.CallActionWithDelay(view.SelfObject, view.Hide, Duration);
    }
}
