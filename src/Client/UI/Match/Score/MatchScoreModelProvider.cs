/*
 * Republishes the two teams' scores as ally and enemy scores. The constructor settles once which
 * team is which and copies the current scores, so the properties are usable before any event
 * arrives. After that each game state update runs ReadScores, which compares the live team states
 * with the copies and raises an event only for a score that differs. Dispose ends that
 * subscription.
 */
using R3;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.UI.Match;

/// <summary>Both teams' scores, seen from the local player's side.</summary>
public sealed class MatchScoreModelProvider : IDisposable
{
    private readonly ITeam allyTeam;
    private readonly ITeam enemyTeam;
    private readonly Subject<int> allyTeamScoreChanged = new();
    private readonly Subject<int> enemyTeamScoreChanged = new();
    private readonly IDisposable subscription;

    public MatchScoreModelProvider(GameBase game, IMatchModeWithScore matchModeInfo, TeamNo playerTeam)
    {
        (allyTeam, enemyTeam) = game.Team1.Id == playerTeam ? (game.Team1, game.Team2) : (game.Team2, game.Team1);
        (AllyTeamScore, EnemyTeamScore, WinScore) = (
            allyTeam.State.Score,
            enemyTeam.State.Score,
            matchModeInfo.WinScore
        );
        subscription = game.StateUpdated.Subscribe(_ => ReadScores());
    }

    public int AllyTeamScore { get; private set; }
    public int EnemyTeamScore { get; private set; }
    public int WinScore { get; }
    public Observable<int> AllyTeamScoreChanged => allyTeamScoreChanged;
    public Observable<int> EnemyTeamScoreChanged => enemyTeamScoreChanged;

    public void Dispose() => subscription.Dispose();

    private void ReadScores()
    {
        // The assignment inside the call runs before OnNext, so a handler that reads the property
        // already finds the new score.
        if (allyTeam.State.Score != AllyTeamScore)
            allyTeamScoreChanged.OnNext(AllyTeamScore = allyTeam.State.Score);
        if (enemyTeam.State.Score != EnemyTeamScore)
            enemyTeamScoreChanged.OnNext(EnemyTeamScore = enemyTeam.State.Score);
    }
}
