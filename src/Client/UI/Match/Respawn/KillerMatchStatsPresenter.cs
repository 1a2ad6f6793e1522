/*
 * Fills three counters with the killer's kills, deaths and assists, once at construction and again
 * on each statistics update, both through UpdateView.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Gameplay;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>Keeps the killer's figures current. It owns the provider, and disposes it.</summary>
public sealed class KillerMatchStatsPresenter : BasePresenter<IKillerStatsView>
{
    private readonly StringNumbersCache hundredCache = new(0, 100);

    public KillerMatchStatsPresenter(IKillerStatsView view, KillerInfoProvider killerInfoProvider)
        : base(view)
    {
        Subscriptions.Add(killerInfoProvider);
        Listen(killerInfoProvider.StatsUpdated, UpdateView);
        view.KillsLabel = LocKeys.BattleKeys.RespawnScreenKills.Localized();
        view.DeathsLabel = LocKeys.BattleKeys.RespawnScreenDeaths.Localized();
        view.AssistsLabel = LocKeys.BattleKeys.RespawnScreenAssists.Localized();
        // StatsUpdated comes from a plain Subject, which replays nothing, so the figures known now
        // have to be pushed by hand.
        UpdateView(killerInfoProvider.MatchStats);
        view.Show();
    }

    private void UpdateView(KillerStatsPresentationData? stats)
    {
        // Without an entry for the killer the counters keep their text: the view's dash at first,
        // the last known figures later.
        if (stats is null)
            return;
        View.Assists = hundredCache.GetString(stats.Assists);
        View.Kills = hundredCache.GetString(stats.Kills);
        View.Deaths = hundredCache.GetString(stats.Deaths);
    }
}
