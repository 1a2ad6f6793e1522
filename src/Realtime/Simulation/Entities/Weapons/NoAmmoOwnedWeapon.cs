using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

/// <summary>A melee weapon: no clip, no tension, no heat.</summary>
public sealed class NoAmmoOwnedWeapon(IRef<PlayerState> playerStateRef, WeaponInfo weaponInfo)
    : OwnedWeapon(playerStateRef, weaponInfo);
