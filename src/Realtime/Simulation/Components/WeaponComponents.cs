/*
 * Describes the state of a weapon, divided by audience: ammunition and the end of the current
 * state are marked for the owner, the rest for all clients. The state enums use 0 for rest, so
 * zeroed components describe a weapon that is not reloading, attacking, warming up or being drawn.
 */
namespace Tarnvale.Common.Realtime.Data;

public enum WeaponState : byte
{
    Default = 0,
    Reloading = 1,
    Attacking = 2,
}

/// <summary>
/// There is no separate idle value: a weapon at rest is also Cooling, and Progress tells how warm
/// it is.
/// </summary>
public enum WarmupWeaponState : byte
{
    Cooling = 0,
    WarmingUp = 1,
}

public enum TensionWeaponState : byte
{
    Default = 0,
    Active = 1,
}

public record struct WeaponComponents
{
    public WeaponBaseComponent Base;
    public WeaponConsumableComponent Consumable;
    public WeaponWarmupComponent Warmup;
    public WeaponTensionComponent Tension;
    public WeaponStateExpireComponent StateExpire;
    public WeaponOverheatingComponent Overheating;
}

public record struct WeaponBaseComponent : IForAll
{
    public WeaponState State;
    public WeaponName Name;
    public int ReloadTime;
    public int AttackInterval;
    public bool IsWeaponInAimMode;
}

public record struct WeaponConsumableComponent : IForOwner
{
    public int AmmoInClip;
}

public record struct WeaponWarmupComponent : IForAll
{
    public float Progress;
    public WarmupWeaponState State;
}

public record struct WeaponTensionComponent : IForAll
{
    public float Value;
    public TensionWeaponState State;
}

public record struct WeaponStateExpireComponent : IForOwner
{
    public int ExpireAt;
}

public record struct WeaponOverheatingComponent : IForAll
{
    public int Tokens;
    public bool IsOverheated;
    public int CoolingDownExpireAt;
    public int DecreaseTokensAt;
}
