/*
 * Picks the aim or base settings by the weapon's current aim flag, read on each call.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

public static class OwnedWeaponExtensions
{
    public static WeaponModeInfo CurrentMode(this IOwnedWeapon weapon) =>
        weapon.IsWeaponInAimMode ? weapon.Info.AimMode : weapon.Info.BaseMode;
}
