using Tarnvale.Common;

namespace Tarnvale.Client.Realtime.Events;

/// <summary>A record that knows which of a player's streams it belongs to.</summary>
public interface IPlayerEvent
{
    internal void RaiseOn(PlayerEventsBase events);
}

/// <summary>May be derived from a received world state.</summary>
public interface IServerEvent : IPlayerEvent;

/// <summary>May be produced by the local prediction.</summary>
public interface IClientEvent : IPlayerEvent;

public interface IActorEvent
{
    EntityId ActorId { get; }
}
