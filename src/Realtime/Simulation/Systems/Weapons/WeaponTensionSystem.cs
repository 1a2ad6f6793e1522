/*
 * While the tension state is Active, each run either raises the tension towards 1 or, if the
 * weapon is attacking, clears it and leaves that state.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

/// <summary>Draws a bow, and slackens it on the tick after the arrow has left.</summary>
public class WeaponTensionSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        if (
            context.Player.CurrentWeapon
            is not ITensionWeaponForSystem { TensionWeaponState: TensionWeaponState.Active } weapon
        )
            return false;

        if (weapon.State == WeaponState.Attacking)
        {
            weapon.Tension = 0;
            weapon.TensionWeaponState = TensionWeaponState.Default;
        }
        else
        {
            // TensionSpeed is per second, hence the division by 1000: a speed of 2 with a tick of
            // 50 ms would add 0.1.
            weapon.Tension = MathF.Min(weapon.Tension + weapon.TensionSpeed * Constants.TickIntervalMs / 1000, 1);
        }
        return true;
    }
}
