/*
 * Describes one kill for the log: both names, the damage source, and whether each side is the
 * local player, an ally or an enemy.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.UI.Match;

/// <param name="killerPlayer">Null for one who has left the match, and whose mine or grenade did the deed.</param>
public sealed class KillLogItemModelProvider(
    IPlayer? killerPlayer,
    IPlayer victimPlayer,
    EntityRef damageSource,
    TeamNo allyTeam,
    EntityId localPlayerId
)
{
    public string KillerName => killerPlayer?.Nickname ?? "";
    public string VictimName => victimPlayer.Nickname;
    public EntityRef DamageSource => damageSource;

    /// <summary>
    /// Without a killer the side is inferred from the victim: a dead ally gives Enemy, a dead
    /// opponent gives Ally.
    /// </summary>
    public PlayerType GetKillerType() =>
        killerPlayer is not null ? GetKillLogActorType(killerPlayer)
        : victimPlayer.Team == allyTeam ? PlayerType.Enemy
        : PlayerType.Ally;

    public PlayerType GetVictimType() => GetKillLogActorType(victimPlayer);

    /// <summary>
    /// The id is compared before the team, or the local player would come out as Ally.
    /// </summary>
    public PlayerType GetKillLogActorType(IPlayer player) =>
        player.Id == localPlayerId ? PlayerType.Local
        : player.Team == allyTeam ? PlayerType.Ally
        : PlayerType.Enemy;
}
