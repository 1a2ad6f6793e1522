/*
 * Predicts the weapon's side of an attack for the owning player. Single attacks and the start of
 * continuous ones share one base and differ only in the command code they answer to. The finish
 * command changes nothing and is accepted only while the weapon is attacking.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public abstract class WeaponAttackCommandSystemBase(SimulationDataCode dataCode)
    : OwnedPlayerCommandSystemBase(dataCode)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context)
    {
        var player = context.Player;
        if (!player.CanAttack)
            return false;

        var weapon = (IWeaponForSystem)player.CurrentWeapon;
        var haste = player.Effects.Haste;
        // Attack speed divides the interval: a multiplier of 2 turns 10 ticks into 5. The cast
        // below drops fractions, so 5 ticks become 2.
        var intervalFactor = haste.IsActive ? 1 / haste.AttackSpeedMultiplier : 1;

        weapon.State = WeaponState.Attacking;
        weapon.AttackInterval = (int)(intervalFactor * player.CurrentWeapon.CurrentMode().AttackInterval);
        weapon.StateExpireAt = context.Ticker.Current + weapon.AttackInterval;
        // Weapons without a clip skip the ammo count.
        if (weapon is IConsumableWeaponForSystem clipFed)
            clipFed.AmmoInClip--;
        return true;
    }
}

public class WeaponAttackCommandSystem() : WeaponAttackCommandSystemBase(SimulationDataCode.Attack);

public class StartAttackCommandSystem() : WeaponAttackCommandSystemBase(SimulationDataCode.StartAttack);

public class FinishAttackCommandSystem() : OwnedPlayerCommandSystemBase(SimulationDataCode.FinishAttack)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context) =>
        context.Player.CurrentWeapon.State == WeaponState.Attacking;
}
