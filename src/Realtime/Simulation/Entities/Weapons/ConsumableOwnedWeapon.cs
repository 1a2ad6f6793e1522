/*
 * Adds a clip to the owned weapon, with the ammo count in the player's state and the clip size in
 * the design record.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

public sealed class ConsumableOwnedWeapon(IRef<PlayerState> playerStateRef, WeaponInfo weaponInfo)
    : OwnedWeapon(playerStateRef, weaponInfo),
        IConsumableWeapon,
        IConsumableWeaponForSystem
{
    public int AmmoInClip
    {
        get => Components.Consumable.AmmoInClip;
        set => Components.Consumable.AmmoInClip = value;
    }

    public int ClipSize => Info.ClipSize;

    /// <summary>
    /// Leaves StateExpireAt, the attack interval and aim mode as they were.
    /// </summary>
    public void Reset()
    {
        AmmoInClip = ClipSize;
        State = WeaponState.Default;
    }
}
