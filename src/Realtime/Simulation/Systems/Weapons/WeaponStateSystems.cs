/*
 * Returns the current weapon to Default once StateExpireAt is reached. The first system handles
 * reloads of consumable weapons and fills the clip as well; the second handles whatever other
 * state has expired.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

/// <summary>Must run before <see cref="ResetWeaponStateSystem"/>, which would end a reload with the clip unfilled.</summary>
public class DeactivateWeaponReloadingSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        if (
            context.Player.CurrentWeapon is not IConsumableWeaponForSystem { State: WeaponState.Reloading } weapon
            || context.Ticker.Current < weapon.StateExpireAt
        )
            return false;

        weapon.State = WeaponState.Default;
        // Filled only when the reload ends, to the full size whatever was left in the clip.
        weapon.AmmoInClip = weapon.Info.ClipSize;
        return true;
    }
}

public class ResetWeaponStateSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        // Reloading matches here too; after the reload system has set Default, this pattern fails
        // and the weapon is left alone.
        if (
            context.Player.CurrentWeapon is not IWeaponForSystem { State: not WeaponState.Default } weapon
            || context.Ticker.Current < weapon.StateExpireAt
        )
            return false;

        weapon.State = WeaponState.Default;
        return true;
    }
}
