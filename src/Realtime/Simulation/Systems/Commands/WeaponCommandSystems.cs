/*
 * Predicts the weapon commands other than attacks: reloading, warming up, drawing tension and
 * aiming. Each checks that the current weapon supports the action, sets the new state on it and
 * reports whether the command was accepted. Aiming is the exception, as it casts without a check
 * and takes the mode from the command.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public class ReloadWeaponCommandSystem() : OwnedPlayerCommandSystemBase(SimulationDataCode.Reload)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context)
    {
        // Refuses weapons without a clip, full clips and reloads already running. The last check
        // keeps a repeated command from pushing the end of the reload further away.
        if (
            context.Player.CurrentWeapon is not IConsumableWeaponForSystem weapon
            || weapon.AmmoInClip >= weapon.Info.ClipSize
            || weapon.State == WeaponState.Reloading
        )
            return false;

        // The clip is not filled here; only the state and its end tick are set.
        weapon.State = WeaponState.Reloading;
        weapon.StateExpireAt = context.Ticker.Current + weapon.Info.ReloadTime;
        return true;
    }
}

/// <summary>Warms for one tick only: the command has to keep coming.</summary>
public class WarmUpWeaponCommandSystem() : OwnedPlayerCommandSystemBase(SimulationDataCode.WarmingUp)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context)
    {
        // A reloading weapon cannot warm up.
        if (context.Player.CurrentWeapon is not IWarmingUpWeaponForSystem { State: not WeaponState.Reloading } weapon)
            return false;

        weapon.WarmupWeaponState = WarmupWeaponState.WarmingUp;
        return true;
    }
}

public class WeaponStartTensionCommandSystem() : OwnedPlayerCommandSystemBase(SimulationDataCode.StartTension)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context)
    {
        // Weapons of any other kind refuse the command.
        if (context.Player.CurrentWeapon is not ITensionWeaponForSystem weapon)
            return false;

        weapon.TensionWeaponState = TensionWeaponState.Active;
        return true;
    }
}

public class AimWeaponCommandSystem() : OwnedPlayerCommandSystemBase(SimulationDataCode.WeaponAim)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context)
    {
        var weapon = (IWeaponForSystem)context.Player.CurrentWeapon;
        // The same command both enters and leaves aim mode.
        weapon.IsWeaponInAimMode = context.GetCommand<WeaponAimModeCommandData>()!.IsWeaponInAimMode;
        return true;
    }
}
