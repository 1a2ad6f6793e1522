/*
 * Puts a dead player's character on the game's respawn cooldown list.
 */
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

/// <summary>Records when a fallen character may be fielded again.</summary>
public class CharacterRespawnReloadSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (player.IsAlive)
            return false;

        // The end is counted from the kill, not from the current tick, so repeated runs during one
        // death pass the same value.
        context.Game.RespawnCooldowns.AddCooldown(
            player.Id,
            player.CharacterName,
            player.LastTimeKilledAt + player.Info.RespawnCooldown
        );
        return true;
    }
}
