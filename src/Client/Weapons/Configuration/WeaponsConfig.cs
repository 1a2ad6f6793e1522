using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Common;

namespace Tarnvale.Client.Weapons;

/// <summary>How the weapons are shown and handled. What they do comes from the server.</summary>
public sealed class WeaponsConfig
{
    public float DefaultInputSensetivityMultiplier { get; init; } = 1;
    public List<WeaponViewConfig> WeaponList { get; init; } = [];
    public GlobalCrosshairDispersionModel GlobalCrosshairDispersionSettings { get; init; } = new();

    public WeaponViewConfig GetWeaponByName(WeaponName name) =>
        WeaponList.Required(weapon => weapon.Name == name, "Weapon config doesn't have weapon with name " + name);

    public void AddWeaponToWeaponsConfig(WeaponViewConfig weapon) => WeaponList.Add(weapon);
}
