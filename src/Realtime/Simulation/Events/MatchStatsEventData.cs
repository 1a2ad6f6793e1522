/*
 * Holds match statistics by player and by team. The dictionaries come from pools or are created
 * directly, depending on the constructor, and Dispose releases both. Each instance, clones
 * included, needs its own Dispose.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>The scoreboard. It owns both dictionaries; the entries are shared with its clones.</summary>
public sealed class MatchStatsEventData : IDisposable
{
    /// <summary>
    /// Sets the initial capacity only; it doesn't limit the number of teams.
    /// </summary>
    private const int TeamCount = 2;

    public MatchStatsEventData()
    {
        Players = new();
        Teams = new();
    }

    public MatchStatsEventData(IObjectProvider objectProvider)
    {
        Players = objectProvider.PlayerMatchStatsDictionaryPool.Get();
        Players.EnsureCapacity(Constants.MaxPlayersCount);
        Teams = objectProvider.TeamMatchStatsDictionaryPool.Get();
        Teams.EnsureCapacity(TeamCount);
    }

    public MatchStatsEventData(IEnumerable<TeamNo> teams)
        : this()
    {
        foreach (var team in teams)
            Teams.Add(team, new TeamMatchStatsData(team));
    }

    /// <summary>
    /// Copies the entries into new dictionaries, so adding or removing one here leaves the source
    /// alone, but changing a shared entry object shows in both.
    /// </summary>
    public MatchStatsEventData(MatchStatsEventData copyFrom)
        : this()
    {
        foreach (var (id, player) in copyFrom.Players)
            Players.Add(id, player);
        foreach (var (number, team) in copyFrom.Teams)
            Teams.Add(number, team);
    }

    public PooledDictionary<EntityId, PlayerMatchStatsData> Players { get; }
    public PooledDictionary<TeamNo, TeamMatchStatsData> Teams { get; }

    public MatchStatsEventData Clone() => new(this);

    public void Dispose()
    {
        Players.Dispose();
        Teams.Dispose();
    }
}
