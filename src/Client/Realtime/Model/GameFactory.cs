/*
 * Picks the match model for a mode and seeds it with the local player's consumables and respawn
 * cooldowns, both keyed by the local player's id.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Model;

public static class GameFactory
{
    /// <summary>Gives no model for a mode that this client does not know.</summary>
    public static GameBase? Create(
        MatchModeName mode,
        GameSetup setup,
        ConsumablesData consumables,
        RespawnCooldownData[] respawnCooldowns
    )
    {
        GameBase? game = mode switch
        {
            MatchModeName.Domination => new DominationModeGame(setup),
            MatchModeName.TeamDeathmatch => new TeamDeathmatchModeGame(setup),
            MatchModeName.Assault => new AssaultModeGame(setup),
            _ => null,
        };
        // For an unknown mode both calls are skipped and null is returned, which Room.CreateGame
        // turns into a NotSupportedException.
        game?.Consumables.AddPlayer(setup.LocalPlayerId, consumables);
        game?.RespawnCooldowns.AddCooldowns(setup.LocalPlayerId, respawnCooldowns);
        return game;
    }
}
