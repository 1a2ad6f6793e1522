/*
 * Carries the winner of a match and the results of its players, keyed by player id; enumerating it
 * yields those results without the ids. Being enumerable, it would be written as a JSON array and
 * lose Winner, which the JsonObject attribute prevents.
 */
using System.Collections;
using Tarnvale.Common;

namespace Tarnvale.Server.Contracts.Data;

/// <summary>What a game server reports about a finished match.</summary>
[Newtonsoft.Json.JsonObject]
public sealed class MatchResults : IEnumerable<PlayerMatchResults>
{
    public TeamNo Winner { get; set; }
    public Dictionary<Guid, PlayerMatchResults> Players { get; private set; } = [];

    public IEnumerator<PlayerMatchResults> GetEnumerator() => Players.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>
/// The two ids have no setter, so they are fixed at construction.
/// </summary>
public sealed class PlayerMatchResults(Guid playerId, EntityId characterId)
{
    public Guid PlayerId { get; } = playerId;
    public EntityId CharacterId { get; } = characterId;
    public int Kills { get; set; }
    public int Deaths { get; set; }
    public int Assists { get; set; }
    public bool IsMvp { get; set; }
    public double PersonalScore { get; set; }
    public int PvpRating { get; set; }
    public TeamNo TeamNo { get; set; }
    public bool IsBot { get; set; }
}
