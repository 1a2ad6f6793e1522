/*
 * Defines the skill records that SimulationEvents queues, each of which pushes itself whole into
 * its matching subject on the player. The marker interfaces decide which queue accepts a record:
 * one with only IServerEvent cannot be passed to EnqueueClient.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Realtime.Events;

public readonly record struct SkillStateChangedEvent(
    EntityId ActorId,
    SkillName SkillName,
    SkillState Previous,
    SkillState Next,
    int Tick
) : IServerEvent, IClientEvent, IActorEvent
{
    /// <summary>
    /// Default to Reloading counts as an activation even though Active was not seen. Active to
    /// Reloading does not, so a use seen passing through both states counts once.
    /// </summary>
    public bool Activated =>
        Previous is SkillState.Default or SkillState.Unavailable && Next is SkillState.Active or SkillState.Reloading;

    public override string ToString() =>
        $"{typeof(SkillStateChangedEvent)}{(ActorId, SkillName, Previous, Next, Activated, Tick)}";

    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SkillStateChange.OnNext(this);
}

/// <summary>
/// Server and client records end in the same subject, so IsFromServer is what a listener has to
/// tell them apart.
/// </summary>
public readonly record struct SkillAimChangeEvent(SkillName SkillName, bool IsAiming, bool IsFromServer)
    : IServerEvent,
        IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SkillAimChange.OnNext(this);
}

public readonly record struct SkillCastChangedEvent(SkillName SkillName, bool IsCasting) : IServerEvent, IClientEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SkillCastChange.OnNext(this);
}

public readonly record struct SkillTokenChangedEvent(SkillName SkillName, int Tokens) : IServerEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SkillTokenChange.OnNext(this);
}

public readonly record struct SkillChargeChangedEvent(SkillName SkillName, int Charge, int MaxCharge) : IServerEvent
{
    void IPlayerEvent.RaiseOn(PlayerEventsBase events) => events.SkillChargeChange.OnNext(this);
}
