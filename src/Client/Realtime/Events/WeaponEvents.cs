/*
 * Defines the weapon and ammo records that SimulationEvents queues. The state change is pushed
 * whole, while the others unwrap their single value, so listeners get a plain int, float or bool.
 * Several carry the same primitive type, and it is the record type that selects the lane and the
 * subject.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Events;

public readonly record struct WeaponStateChangedEvent(EntityId ActorId, WeaponState Previous, WeaponState Next)
    : IServerEvent,
        IClientEvent,
        IActorEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.WeaponStateChange.OnNext(this);
}

public readonly record struct AttackIntervalChangeEvent(int AttackInterval) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.AttackIntervalChange.OnNext(AttackInterval);
}

/// <summary>
/// Accepted by the client queue only, as it lacks IServerEvent.
/// </summary>
public readonly record struct WeaponAimModeChangedEvent(bool IsWeaponInAimMode) : IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.WeaponAimModeChange.OnNext(IsWeaponInAimMode);
}

public readonly record struct WarmingUpProgressChangedEvent(float Progress) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.WarmingUpProgressChange.OnNext(Progress);
}

public readonly record struct OverheatingTokensChangedEvent(int OverheatingTokens) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) =>
        events.WeaponOverheatingTokensChangedSubject.OnNext(OverheatingTokens);
}

public readonly record struct OverheatingStateChangedEvent(bool IsOverheated) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) =>
        events.WeaponOverheatingStateChangedSubject.OnNext(IsOverheated);
}

public readonly record struct AmmoChangeEvent(int Ammo) : IServerEvent, IClientEvent
{
    /// <summary>
    /// The subject exists only on ClientPlayerEvents. For any other player the cast throws, and it
    /// does so at dispatch, not where the record was queued.
    /// </summary>
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => ((ClientPlayerEvents)events).ChangeAmmo.OnNext(Ammo);
}
