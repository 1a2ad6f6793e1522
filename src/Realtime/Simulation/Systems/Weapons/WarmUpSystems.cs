/*
 * Moves the warm-up progress of the current weapon between 0 and 1, up while it is warming and
 * down otherwise; a second system drops it to 0 on attack for weapons with ResetProgressOnShot.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

public class WeaponWarmingUpSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        if (context.Player.CurrentWeapon is not IWarmingUpWeaponForSystem weapon)
            return false;

        var warming = weapon.WarmupWeaponState == WarmupWeaponState.WarmingUp;
        // WarmingUp lasts for one run and must be set again before the next, or the weapon cools.
        // The old value is therefore read first.
        weapon.WarmupWeaponState = WarmupWeaponState.Cooling;
        if (warming ? weapon.WarmupProgress >= 1 : weapon.WarmupProgress <= 0)
            return false;

        var speedPerMs = warming ? weapon.WarmingSpeed : -weapon.CoolingSpeed;
        // Speeds are per millisecond, so the tick length scales the step, and the clamp cuts off
        // any overshoot.
        weapon.WarmupProgress = Math.Clamp(weapon.WarmupProgress + speedPerMs * Constants.TickIntervalMs, 0, 1);
        return true;
    }
}

public class DeactivateWeaponWarmingUpSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        if (
            context.Player.CurrentWeapon
            is not IWarmingUpWeaponForSystem { ResetProgressOnShot: true, State: WeaponState.Attacking } weapon
        )
            return false;

        weapon.WarmupProgress = 0;
        return true;
    }
}
