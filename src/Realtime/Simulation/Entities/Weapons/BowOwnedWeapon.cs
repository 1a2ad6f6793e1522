/*
 * Adds a bow's tension to the owned weapon. Tension and its state live in the player's components,
 * while speed and maximum damage come from the design record.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

public sealed class BowOwnedWeapon(IRef<PlayerState> playerStateRef, BowWeaponInfo weaponInfo)
    : OwnedWeapon(playerStateRef, weaponInfo),
        IBowWeapon,
        IDamageModifiableWeapon,
        ITensionWeaponForSystem
{
    private readonly BowWeaponInfo weaponInfo = weaponInfo;

    public float Tension
    {
        get => Components.Tension.Value;
        set => Components.Tension.Value = value;
    }

    public TensionWeaponState TensionWeaponState
    {
        get => Components.Tension.State;
        set => Components.Tension.State = value;
    }

    public float TensionSpeed => weaponInfo.TensionSpeed;

    /// <summary>
    /// Interpolates from 1 at no tension to the maximum at full tension. With a maximum of 2.5,
    /// tension 0.5 gives 1.5 * 0.5 + 1 = 1.75; the clamp keeps values outside 0 to 1 from going
    /// past either end.
    /// </summary>
    public float DamageMultiplier => (weaponInfo.MaxDamageMultiplier - 1) * Math.Clamp(Tension, 0, 1) + 1;
}
