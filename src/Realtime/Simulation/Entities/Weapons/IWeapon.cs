/*
 * Read-only views of a weapon, with a common base and further interfaces for ammo, tension, heat
 * and warm-up. Code that only displays or inspects a weapon can use these without gaining setters.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

public interface IWeapon : IEntity<EntityId>
{
    WeaponState State { get; }
    WeaponName Name { get; }
    int AttackInterval { get; }
    int ReloadTime { get; }
    bool IsWeaponInAimMode { get; }
}

public interface IOwnedWeapon : IWeapon
{
    WeaponInfo Info { get; }
}

public interface IConsumableWeapon : IWeapon
{
    int AmmoInClip { get; }
    int ClipSize { get; }
}

public interface IBowWeapon : IWeapon
{
    float Tension { get; }
}

/// <summary>
/// Does not extend IWeapon, so a holder of this interface alone gets the multiplier but no identity
/// or state.
/// </summary>
public interface IDamageModifiableWeapon
{
    float DamageMultiplier { get; }
}

public interface IOverheatingWeapon : IWeapon
{
    bool IsOverheated { get; }
    int OverheatingTokens { get; }
    int MaxOverheatingTokens { get; }
    int CoolingDownTime { get; }
}

public interface IWarmingUpWeapon : IWeapon
{
    WarmupWeaponState WarmupWeaponState { get; }
    float WarmupProgress { get; }
}
