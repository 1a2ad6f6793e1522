/*
 * Finds a player by index in the game state at each access, so it follows the slot and not the
 * player: if the slot's content changes, so do Value and Id.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public readonly struct PlayerRef(IRef<GameState> gameStateRef, byte playerIndex) : IRef<PlayerState>
{
    public ref PlayerState Value => ref gameStateRef.Value.Players.Span[playerIndex];

    public EntityId Id => Value.Id;
}
