using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Realtime.Events;

// The lists in these records belong to a world state: read them within the frame, and copy what must last.

/// <summary>The actor is the player who was damaged.</summary>
public readonly record struct DamagedServerEvent(EntityId ActorId, IReadOnlyPooledList<DamageInfo> Damages, int Tick)
    : IServerEvent,
        IActorEvent
{
    public override string ToString() => $"{nameof(DamagedServerEvent)}{(ActorId, Tick, Damages.Count)}";

    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.Damage.OnNext(this);
}

/// <summary>The actor is the killer; the last character is the one that fell.</summary>
public readonly record struct KilledServerEvent(
    EntityId ActorId,
    EntityId Killed,
    EntityRef DamageSource,
    CharacterName LastCharacter,
    int Tick
) : IServerEvent, IActorEvent
{
    public override string ToString() => $"{nameof(KilledServerEvent)}{(ActorId, Killed, Tick)}";

    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.Kill.OnNext(this);
}

public readonly record struct HealingServerEvent(IReadOnlyPooledList<HealInfo> Heals) : IServerEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.Heal.OnNext(this);
}

/// <summary>Health or armour changed.</summary>
public readonly record struct ExpendablesEvent : IServerEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.ExpendablesChange.OnNext(events.Id);
}

public readonly record struct AttackServerEvent(IReadOnlyPooledList<ShotInfo> Shots) : IServerEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => (events as RemotePlayerEvents)?.Attacks.OnNext(this);
}

public readonly record struct LocalOutgoingShotEvent(EntityId Target, bool IsCritical, bool IsHit) : IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => ((ClientPlayerEvents)events).TargetAttack.OnNext(this);
}
