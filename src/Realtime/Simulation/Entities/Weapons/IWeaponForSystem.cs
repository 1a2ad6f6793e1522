/*
 * Gives systems write access to weapon state, with one interface per mechanic on top of a common
 * base. Properties with setters are the changing state; those with only a getter are settings the
 * system reads while updating it. A weapon class can implement several at once, as the warming-up
 * weapon does with ammo and warm-up.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities.Weapon.Systems;

/// <summary>The writable side of a weapon, which only systems use.</summary>
public interface IWeaponForSystem
{
    WeaponState State { get; set; }
    int AttackInterval { get; set; }
    int StateExpireAt { get; set; }
    WeaponInfo Info { get; }
    bool IsWeaponInAimMode { get; set; }
}

public interface IConsumableWeaponForSystem : IWeaponForSystem
{
    int AmmoInClip { get; set; }
}

public interface ITensionWeaponForSystem : IWeaponForSystem
{
    float Tension { get; set; }
    TensionWeaponState TensionWeaponState { get; set; }
    float TensionSpeed { get; }
}

/// <summary>
/// Token counts and times are writable, while the amounts, interval and limit that govern them are
/// read-only.
/// </summary>
public interface IOverheatingWeaponForSystem : IWeaponForSystem
{
    bool IsOverheated { get; set; }
    int OverheatingTokens { get; set; }
    int DecreaseTokensAt { get; set; }
    int CoolingDownExpireAt { get; set; }
    int IncreaseTokensByShot { get; }
    int DecreseTokensInterval { get; }
    int DecreaseTokensByTime { get; }
    int CoolingDownTime { get; }
    int MaxOverheatingTokens { get; }
}

public interface IWarmingUpWeaponForSystem : IWeaponForSystem
{
    WarmupWeaponState WarmupWeaponState { get; set; }
    float WarmupProgress { get; set; }
    bool ResetProgressOnShot { get; }
    float WarmingSpeed { get; }
    float CoolingSpeed { get; }
}
