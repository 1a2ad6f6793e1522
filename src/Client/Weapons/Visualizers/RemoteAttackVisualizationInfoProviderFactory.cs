/*
 * Chooses by weapon name how a remote player's attacks are located: as a firearm's, a melee
 * weapon's or a bow's.
 */
using Tarnvale.Common;
using static Tarnvale.Common.WeaponName;

namespace Tarnvale.Client.Weapons;

/// <summary>
/// A name that the switch does not list throws, so a new weapon needs an entry here. Every call
/// makes a new provider, because each holds its own subscription and list.
/// </summary>
public static class RemoteAttackVisualizationInfoProviderFactory
{
    // csharpier-ignore
    public static IRemoteAttackVisualizationInfoProvider Create(WeaponName weaponName) =>
        weaponName switch
        {
            SniperFly or SniperOneshot or SniperBirdie
                or ShotgunIss or ShotgunDevilshot or ShotgunDD12
                or AssaultScar or AssaultFamas or AssaultHarley
                or MinigunAvenger or MachinegunLMG or MachinegunReaper => new RemoteAttackVisualizationProviderFirearm(),
            Crowbar or Axe or Mallet or Machete or Pan or Gloves => new RemoteAttackVisualizationProviderMelee(),
            Bow or BasicBow => new RemoteAttackVisualizationProviderBow(),
            _ => throw new ArgumentOutOfRangeException(nameof(weaponName), weaponName, null),
        };
}
