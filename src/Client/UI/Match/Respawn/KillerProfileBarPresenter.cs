/*
 * Fills the killer's profile bar once, at construction, without following later updates: if the
 * statistics do not list the killer at that moment, a localized fallback name and "?" are used.
 */
using Tarnvale.Client.Gameplay;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Match;

public sealed class KillerProfileBarPresenter : BasePresenter<IPlayerProfileBarView>
{
    public KillerProfileBarPresenter(IPlayerProfileBarView view, KillerInfoProvider killer)
        : base(view)
    {
        var stats = killer.MatchStats;
        view.UserNameLabelText = stats?.Name ?? "Battle/Respawn_UnknownKiller".Localized();
        view.LevelLabelText = stats is null ? "?" : $"{stats.Level}";
        view.Show();
    }
}
