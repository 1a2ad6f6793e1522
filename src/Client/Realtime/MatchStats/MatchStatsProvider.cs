/*
 * Keeps one MatchStatsEventData and answers each query from it, sorting players and scores into
 * ally and enemy by the local player's team. Update replaces the whole object, while
 * TryUpdateMatchStats edits the player entries in place; both then raise StatsUpdated. The
 * provider owns what it holds and disposes it on replacement.
 */
using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.MatchStats;

/// <summary>The latest scoreboard, seen from the local player's side.</summary>
public sealed class MatchStatsProvider(EntityId playerId, TeamNo playerTeam, RoomId roomId)
    : IMatchStatsProvider,
        IMatchStatsStorage,
        IDisposable
{
    /// <summary>
    /// Any value other than First, not just Second, makes First the enemy.
    /// </summary>
    private readonly TeamNo enemyTeam = playerTeam == TeamNo.First ? TeamNo.Second : TeamNo.First;
    private readonly Subject<Unit> statsUpdated = new();
    private MatchStatsEventData matchStats = new();

    public Observable<Unit> StatsUpdated => statsUpdated;
    public RoomId RoomId => roomId;
    public int AllyTeamScore => ScoreOf(playerTeam);
    public int EnemyTeamScore => ScoreOf(enemyTeam);
    /// <summary>
    /// Builds a new array on each read. A caller keeps a snapshot that later updates do not alter,
    /// and should read once instead of inside a loop.
    /// </summary>
    public IReadOnlyList<PlayerStatsPresentationData> AllyPlayersStatsData => PlayersOf(playerTeam);
    public IReadOnlyList<PlayerStatsPresentationData> EnemyPlayersStatsData => PlayersOf(enemyTeam);

    public KillerStatsPresentationData? GetKillerStats(EntityId killerId) =>
        matchStats.Players.TryGetValue(killerId, out var killer)
            ? new(killer.Kills, killer.Deaths, killer.Assists, killer.Name, killer.Level)
            : null;

    public void Update(MatchStatsEventData stats)
    {
        Hold(stats);
        statsUpdated.OnNext(Unit.Default);
    }

    public void TryUpdateMatchStats(IEnumerable<PlayerMatchResultsData> matchResult)
    {
        // A player already marked MVP means the figures are final: nothing changes and no update
        // is raised.
        if (matchStats.Players.Values.Any(player => player.IsMvp))
            return;
        // Players missing from the statistics are skipped, and team scores stay as they were.
        foreach (var result in matchResult)
            if (matchStats.Players.TryGetValue(result.CharacterId, out var player))
                (player.IsMvp, player.Kills, player.Deaths, player.Assists) = (
                    result.IsMvp,
                    result.Kills,
                    result.Deaths,
                    result.Assists
                );
        statsUpdated.OnNext(Unit.Default);
    }

    /// <summary>
    /// Puts a fresh instance in place, so later reads do not touch the disposed one. StatsUpdated
    /// is not raised.
    /// </summary>
    public void Dispose() => Hold(new MatchStatsEventData());

    /// <summary>
    /// Takes ownership of stats. It must not be the instance already held, which is disposed first.
    /// </summary>
    private void Hold(MatchStatsEventData stats)
    {
        matchStats.Dispose();
        matchStats = stats;
    }

    /// <summary>
    /// A team without an entry scores 0.
    /// </summary>
    private int ScoreOf(TeamNo team) => matchStats.Teams.TryGetValue(team, out var stats) ? stats.Score : 0;

    private PlayerStatsPresentationData[] PlayersOf(TeamNo team) =>
        [
            .. matchStats
                .Players.Values.Where(player => player.TeamNo == team)
                .Select(player => new PlayerStatsPresentationData(
                    player.Kills,
                    player.Deaths,
                    player.Assists,
                    player.IsMvp,
                    player.Name,
                    player.Level,
                    IsLocalPlayer: team == playerTeam && player.CharacterId == playerId
                )),
        ];
}
