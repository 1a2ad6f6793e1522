/*
 * Keeps one team's table in step with the match stats. While it is subscribed, each stats update
 * runs Redraw, which picks the ally or enemy side, rewrites the score and rebuilds every row. The
 * flag and the Subscriptions collection must change together, as the flag is what prevents a
 * second listener.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

/// <summary>A team's score and its players' figures, current for as long as it is subscribed.</summary>
public sealed class TeamBattleResultPresenter : BasePresenter<ITeamBattleResultView>
{
    private readonly IMatchStatsProvider matchStatsProvider;
    private readonly bool isAllyTeamPresentation;
    private bool isSubscribedToMatchStats;

    public TeamBattleResultPresenter(
        ITeamBattleResultView view,
        IMatchStatsProvider matchStatsProvider,
        bool isAllyTeamPresentation
    )
        : base(view)
    {
        (this.matchStatsProvider, this.isAllyTeamPresentation) = (matchStatsProvider, isAllyTeamPresentation);
        SubscribeToMatchStats();
        view.Show();
    }

    public void SubscribeToMatchStats()
    {
        // The constructor subscribes already, so a later call without an unsubscribe in between
        // must do nothing.
        if (isSubscribedToMatchStats)
            return;
        isSubscribedToMatchStats = true;
        Listen(matchStatsProvider.StatsUpdated, _ => Redraw());
        // Draws the present figures without waiting for the next update.
        Redraw();
    }

    public void UnsubscribeFromMatchStats()
    {
        Subscriptions.Clear();
        isSubscribedToMatchStats = false;
    }

    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }

    private void Redraw()
    {
        var (score, players) = isAllyTeamPresentation
            ? (matchStatsProvider.AllyTeamScore, matchStatsProvider.AllyPlayersStatsData)
            : (matchStatsProvider.EnemyTeamScore, matchStatsProvider.EnemyPlayersStatsData);
        View.TeamScoreLabelText = $"{LocKeys.BattleKeys.Points.Localized()} {score}";
        // The old row presenters go first, then their rows return to the pool, and only then does
        // Add hand rows out again.
        NestedPresenters.Clear();
        View.Clear();
        foreach (var player in players)
            Nest(new TeamBattleResultItemPresenter(View.Add(), player, TypeOf(player)));
    }

    /// <summary>
    /// The side is tested first, so IsLocalPlayer counts only in the ally table.
    /// </summary>
    private PlayerType TypeOf(PlayerStatsPresentationData player) =>
        !isAllyTeamPresentation ? PlayerType.Enemy
        : player.IsLocalPlayer ? PlayerType.Local
        : PlayerType.Ally;
}
