/*
 * Holds the statuses that can lie on a player, each as a flag, mostly with the ticks that time it.
 * Stun, root and invisibility separate the flag, marked for all clients, from the ticks, marked
 * for the owner. The flag and its tick are independent fields, so code that starts or ends a
 * status must keep them in step.
 */
namespace Tarnvale.Common.Realtime.Data;

public record struct StunComponents
{
    public StunBaseComponent Base;
    public StunExpireComponent Expire;
}

public record struct StunBaseComponent : IForAll
{
    public bool IsStunned;
}

public record struct StunExpireComponent : IForOwner
{
    public int ExpireAt;
}

public record struct RootComponents
{
    public RootBaseComponent Base;
    public RootExpireComponent Expire;
}

public record struct RootBaseComponent : IForAll
{
    public bool IsRooted;
}

public record struct RootExpireComponent : IForOwner
{
    public int ExpireAt;
}

public record struct InvisibleComponents
{
    public InvisibleBaseComponent Base;
    public InvisibleExpireComponent Expire;
    public InvisibleActivatedComponent Activated;
}

public record struct InvisibleBaseComponent : IForAll
{
    public bool IsInvisible;
}

public record struct InvisibleExpireComponent : IForOwner
{
    public int ExpireAt;
}

public record struct InvisibleActivatedComponent : IForOwner
{
    public int ActivatedAt;
}

/// <summary>
/// Unlike stun and root, the end tick is marked for all clients along with the flag.
/// </summary>
public record struct ImmunityComponent : IForAll
{
    public bool IsActive;
    public int ExpiredAt;
}

public record struct HealComponents
{
    public bool IsHealing;
    public int ExpiredAt;
}

public record struct DeathComponents : IForAll
{
    public bool IsActive;
    public int ExpiredAt;
    public DeathEffectType Type;
}

/// <summary>
/// NextDamageAt times the next damage step, while ExpiredAt bounds the whole burn.
/// </summary>
public record struct BurningComponents
{
    public bool IsBurn;
    public EntityId AttackerId;
    public int NextDamageAt;
    public int ExpiredAt;
}

public record struct ActiveBarrierComponent
{
    public bool IsActive;
}
