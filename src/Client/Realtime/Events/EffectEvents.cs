/*
 * Defines the records that announce a changed effect on a player. Each one carries the new value
 * and, through RaiseOn, publishes it on the matching stream of PlayerEventsBase. Simple on/off
 * effects are unwrapped to a bool, while rage, zoomed damage and death pass the whole record.
 * Being both server and client events, they fit either queue. PlayerEventGenerator creates them
 * from two player states.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.Realtime.Events;

public readonly record struct StunChangeEvent(bool Stunned) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.StunChange.OnNext(Stunned);
}

public readonly record struct RootChangeEvent(bool Rooted) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.RootChange.OnNext(Rooted);
}

public readonly record struct InvisibilityChangeEvent(bool IsInvisible) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.InvisibleChange.OnNext(IsInvisible);
}

/// <summary>
/// Tells only that healing began or ended; the amounts travel in HealingServerEvent.
/// </summary>
public readonly record struct HealChangeEvent(bool Healed) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.HealChange.OnNext(Healed);
}

public readonly record struct RunChangeEvent(bool IsRunning) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.RunChange.OnNext(IsRunning);
}

public readonly record struct SprintChangeEvent(bool IsSprinting) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SprintChange.OnNext(IsSprinting);
}

public readonly record struct SlowingDashChangeEvent(bool IsDashing) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SlowingDashChange.OnNext(IsDashing);
}

public readonly record struct SerialDashChangeEvent(bool IsDashing) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SerialDashChange.OnNext(IsDashing);
}

public readonly record struct SlowingChangedEvent(bool IsSlowing) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SlowingChange.OnNext(IsSlowing);
}

public readonly record struct CriticalEnchantChangeEvent(bool IsEnchanted) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.CriticalEnchantChange.OnNext(IsEnchanted);
}

public readonly record struct HasteChangeEvent(bool IsActive) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.HasteChange.OnNext(IsActive);
}

/// <summary>
/// PlayerEventGenerator compares these records by value to detect a change, so a field added here
/// also becomes a reason to fire. A multiplier going from 1.2 to 1.5 is reported although IsActive
/// stays true.
/// </summary>
public readonly record struct RageChangedEvent(float AdditionalDamageMultiplier, bool IsActive)
    : IServerEvent,
        IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.RageChange.OnNext(this);
}

/// <summary>
/// Also compared by value: a change of Tokens from 2 to 3 is enough to raise it.
/// </summary>
public readonly record struct ZoomedDamageChangedEvent(bool IsActive, float DamageMultiplier, int Tokens)
    : IServerEvent,
        IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.ZoomedDamageChange.OnNext(this);
}

/// <summary>
/// Raised when IsActive flips; a different Type alone does not raise it.
/// </summary>
public readonly record struct DeathEffectEvent(DeathEffectType Type, bool IsActive) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.DeathEffect.OnNext(this);
}
