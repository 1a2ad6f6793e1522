/*
 * Reads a remote player's weapon through a reference to the player state, which
 * RemotePlayer.ApplyState swaps for each new state; the bow variant also exposes its tension.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Model;

public class RemoteWeapon(IRef<PlayerState> playerStateRef) : WeaponBase(playerStateRef)
{
    public void ApplyState(IRef<PlayerState> stateRef) => PlayerStateRef = stateRef;
}

public sealed class BowRemoteWeapon(IRef<PlayerState> playerStateRef) : RemoteWeapon(playerStateRef), IBowWeapon
{
    public float Tension => Components.Tension.Value;
}
