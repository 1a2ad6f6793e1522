/*
 * Compares a remote player's previous state with the next one and reports the differences. Most of
 * them are queued in SimulationEvents and heard when the server queue is dispatched, but movement
 * is pushed to the player's Move subject at once. A spawn has no previous state, so the second
 * method reports what is already in force instead. The empty implementation takes the same calls
 * and raises nothing, movement included.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Events;

public interface IRemotePlayerEventsGenerator
{
    /// <summary>Called while the remote player is still bound to the previous world state.</summary>
    void GenerateEventsOnNewState(
        SimulationEvents events,
        RemotePlayer remotePlayer,
        IRef<PlayerState> newState,
        int serverTick
    );
    void GenerateEventsOnSpawn(SimulationEvents events, in PlayerState state, RemotePlayerEvents player, int tick);
}

/// <summary>Reports what changed for a remote player from one applied world state to the next.</summary>
public sealed class RemotePlayerEventsGenerator : PlayerEventGenerator, IRemotePlayerEventsGenerator
{
    public void GenerateEventsOnNewState(
        SimulationEvents events,
        RemotePlayer remotePlayer,
        IRef<PlayerState> newState,
        int serverTick
    )
    {
        ref readonly var previous = ref remotePlayer.State;
        ref readonly var next = ref newState.Value;
        var player = remotePlayer.Events;

        // The transform pushed is that of the state being replaced, not of newState, so Move runs
        // one applied state behind the other events. An unconfirmed transform is logged and not
        // pushed, and listeners keep the last one they got.
        if (previous.TransformConfirmed.IsConfirmed)
        {
            InterpolationLog.LogTrace("Confirmed transform received at {serverTick}", serverTick);
            player.Move.OnNext(previous.Transform);
        }
        else
        {
            InterpolationLog.LogWarning("Not confirmed transform received at {serverTick}", serverTick);
        }

        // Without earlier skills there is nothing to compare, so skill events are skipped for this
        // state. A differing count throws before anything is queued for this player, though Move
        // may have been raised already.
        if (previous.Skills != null)
        {
            if (previous.Skills.Count != next.Skills.Count)
                throw new ArgumentException(Reconciliation.SkillCountMismatch);
            CompareSkills(events, player, previous, next, serverTick);
        }
        // Shots are read from the new state alone and not compared with the old. A null or empty
        // list queues nothing.
        if (next.Shots is { Count: > 0 })
            events.EnqueueServer(player, new AttackServerEvent(next.Shots));
        // The order of these calls is the order listeners hear, since the queue keeps it: shots
        // come before health, and heals and death come last.
        CompareHealth(events, player, previous, next, serverTick);
        CompareWeapon(events, player, previous.Weapon.Base, next.Weapon.Base);
        CompareEffects(events, player, previous.Effects, next.Effects);
        ReportHealsAndDeath(events, player, previous, next, serverTick);
    }

    public void GenerateEventsOnSpawn(
        SimulationEvents events,
        in PlayerState state,
        RemotePlayerEvents player,
        int tick
    )
    {
        player.Move.OnNext(state.Transform);
        // Only effects that are on are reported. A listener gets no false at spawn and has to
        // start from "off" by itself.
        if (state.Effects.Stun.Base.IsStunned)
            events.EnqueueServer(player, new StunChangeEvent(true));
        if (state.Effects.Root.Base.IsRooted)
            events.EnqueueServer(player, new RootChangeEvent(true));
        if (state.Effects.Invisible.Base.IsInvisible)
            events.EnqueueServer(player, new InvisibilityChangeEvent(true));
        // With null Skills the comparison against a null count is false, so the loop body does not
        // run. Each skill is compared with a default value in place of a previous one.
        for (var i = 0; i < state.Skills?.Count; i++)
            CompareSkill(events, player, default, state.Skills.Span[i], tick);
    }
}

/// <summary>For a hosted bot's model: the user's own model already reports the other players.</summary>
public sealed class EmptyRemotePlayerEventsGenerator : IRemotePlayerEventsGenerator
{
    public void GenerateEventsOnNewState(
        SimulationEvents events,
        RemotePlayer remotePlayer,
        IRef<PlayerState> newState,
        int serverTick
    ) { }

    public void GenerateEventsOnSpawn(
        SimulationEvents events,
        in PlayerState state,
        RemotePlayerEvents player,
        int tick
    ) { }
}
