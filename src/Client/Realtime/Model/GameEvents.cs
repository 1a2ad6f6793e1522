/*
 * Immutable payloads that tell subscribers of a match model about players who join, leave, spawn
 * or respawn, and about a world that was reset. The two local player events share one text format
 * through Describe.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.Realtime.Model;

public readonly record struct RemotePlayerJoinedEvent(
    IRemotePlayer RemotePlayer,
    CharacterName CharacterName,
    WeaponName WeaponName
);

public readonly record struct RemotePlayerLeavedEvent(IRemotePlayer RemotePlayer);

/// <summary>
/// Carries the id instead of the view; the roster stores the new view before it raises this, so a
/// handler can look it up there.
/// </summary>
public readonly record struct RemotePlayerRespawnedEvent(
    EntityId RemotePlayerId,
    CharacterName CharacterName,
    WeaponName WeaponName
);

public readonly record struct LocalPlayerSpawnedEvent(IClientPlayer ClientPlayer)
{
    public override string ToString() => Describe(nameof(LocalPlayerSpawnedEvent), ClientPlayer);

    /// <summary>
    /// Reads the player when called, so an event that was stored prints the player's values of that
    /// later moment.
    /// </summary>
    internal static string Describe(string eventName, IClientPlayer player) =>
        $"{eventName}{(player.Id, player.CharacterName, player.CurrentWeapon.Name, player.Transform.Position)}";
}

public readonly record struct LocalPlayerRespawnedEvent(IClientPlayer ClientPlayer)
{
    public override string ToString() =>
        LocalPlayerSpawnedEvent.Describe(nameof(LocalPlayerRespawnedEvent), ClientPlayer);
}

public readonly record struct ResetWorldEvent;
