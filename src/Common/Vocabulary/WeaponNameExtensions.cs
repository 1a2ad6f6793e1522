/*
 * Looks a weapon up in one fixed set of scoped weapons; one not listed gives false, so a new
 * scoped weapon must be added there.
 */
namespace Tarnvale.Common;

public static class WeaponNameExtensions
{
    public static readonly IReadOnlySet<WeaponName> WithSniperScopeWeapons = new HashSet<WeaponName>
    {
        WeaponName.SniperFly,
        WeaponName.SniperOneshot,
        WeaponName.SniperBirdie,
    };

    public static bool HasSniperScope(this WeaponName weapon) => WithSniperScopeWeapons.Contains(weapon);
}
