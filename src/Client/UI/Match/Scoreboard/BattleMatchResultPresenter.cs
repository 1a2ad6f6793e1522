/*
 * Pairs each team's table with a nested presenter and ties their stats subscriptions to the
 * visibility of the whole scoreboard. ShowView subscribes both, HideView unsubscribes both, and
 * the two must stay symmetrical.
 */
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>The live scoreboard. It starts hidden, and does no work while it is.</summary>
public sealed class BattleMatchResultPresenter : BasePresenter<IBattleMatchResultView>
{
    private readonly TeamBattleResultPresenter allyTeamBattleResultPresenter;
    private readonly TeamBattleResultPresenter enemyTeamBattleResultPresenter;

    public BattleMatchResultPresenter(IBattleMatchResultView view, IMatchStatsProvider statsProvider)
        : base(view)
    {
        allyTeamBattleResultPresenter = Nest(
            new TeamBattleResultPresenter(view.AllyTeamBattleResultView, statsProvider, isAllyTeamPresentation: true)
        );
        enemyTeamBattleResultPresenter = Nest(
            new TeamBattleResultPresenter(view.EnemyTeamBattleResultView, statsProvider, isAllyTeamPresentation: false)
        );
        // The nested presenters subscribe in their own constructors, and this undoes it. It has to
        // come after both are built, because HideView uses them.
        HideView();
    }

    public override void ShowView()
    {
        base.ShowView();
        // Subscribing also redraws, so the tables catch up on what changed while they were hidden.
        allyTeamBattleResultPresenter.SubscribeToMatchStats();
        enemyTeamBattleResultPresenter.SubscribeToMatchStats();
    }

    public override void HideView()
    {
        base.HideView();
        allyTeamBattleResultPresenter.UnsubscribeFromMatchStats();
        enemyTeamBattleResultPresenter.UnsubscribeFromMatchStats();
    }
}
