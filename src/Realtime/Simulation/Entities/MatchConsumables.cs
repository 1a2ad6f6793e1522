/*
 * Keeps the stock of each player in a match by entity id, with a read-only view of the table for
 * callers.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities;

public sealed class MatchConsumables
{
    private readonly Dictionary<EntityId, PlayerConsumables> players = [];

    public IReadOnlyDictionary<EntityId, PlayerConsumables> Players => players;

    /// <summary>
    /// Each player may be added once: a second call with the same id throws and leaves the first
    /// stock in place.
    /// </summary>
    public void AddPlayer(EntityId characterId, ConsumablesData consumablesData) =>
        players.Add(characterId, new PlayerConsumables(consumablesData));
}
