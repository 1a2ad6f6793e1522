/*
 * Turns successive world states into lasting views of the other players and announces who joined,
 * left or respawned. A state is applied as BeginState, then Apply for each player, then EndState.
 * Meanwhile, previous holds the views of the last state and current collects those of the new one,
 * so a player missing from current at the end has left. Views that are replaced or leave are first
 * frozen on a private copy of their last state.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using R3;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Realtime.Model;

/// <summary>The other players of the applied world state, dead or alive, by id.</summary>
public sealed class RemotePlayerRoster(
    IRemotePlayerEventsGenerator eventsGenerator,
    IClientObjectProvider objectProvider
) : IReadOnlyDictionary<EntityId, RemotePlayer>
{
    private const int Capacity = 20;

    /// <summary>
    /// Readers see this one. While a state is being applied it holds just the players handled so
    /// far.
    /// </summary>
    private PooledDictionary<EntityId, RemotePlayer> current = [];
    private PooledDictionary<EntityId, RemotePlayer> previous = [];

    public int Count => current.Count;
    public PooledDictionary<EntityId, RemotePlayer>.KeyCollection Keys => current.Keys;
    public PooledDictionary<EntityId, RemotePlayer>.ValueCollection Values => current.Values;

    IEnumerable<EntityId> IReadOnlyDictionary<EntityId, RemotePlayer>.Keys => Keys;
    IEnumerable<RemotePlayer> IReadOnlyDictionary<EntityId, RemotePlayer>.Values => Values;

    internal Subject<RemotePlayerJoinedEvent> Joined { get; } = new();
    internal Subject<RemotePlayerLeavedEvent> Leaved { get; } = new();
    internal Subject<RemotePlayerRespawnedEvent> Respawned { get; } = new();

    public RemotePlayer this[EntityId key] => current[key];

    public bool ContainsKey(EntityId key) => current.ContainsKey(key);

    public bool TryGetValue(EntityId key, [MaybeNullWhen(false)] out RemotePlayer value) =>
        current.TryGetValue(key, out value);

    public PooledDictionary<EntityId, RemotePlayer>.Enumerator GetEnumerator() => current.GetEnumerator();

    IEnumerator<KeyValuePair<EntityId, RemotePlayer>> IEnumerable<
        KeyValuePair<EntityId, RemotePlayer>
    >.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Starts a new state, which <see cref="Apply"/> then fills player by player.</summary>
    internal void BeginState()
    {
        // The old dictionary must stay intact until EndState has compared it with the new one.
        previous = current;
        current = objectProvider.EntityIdRemotePlayerDictionaryPool.Get();
        current.EnsureCapacity(Capacity);
    }

    internal void Apply(IRef<PlayerState> stateRef, int tick, SimulationEvents events)
    {
        ref readonly var state = ref stateRef.Value;
        var isAlive = state.Health.Health > 0;
        // Stays null for a player who was not in the last state.
        previous.TryGetValue(state.Id, out var known);

        // A long stall can hide a whole death or life, which then shows only in the character.
        var isSameLife = known?.CharacterName == state.CharacterName && (known.IsAlive || !isAlive);
        // With an unchanged character, alive to alive, alive to dead and dead to dead continue a
        // life, while dead to alive starts a new one. A known player at 0 health who comes back
        // with 50 therefore gets a new view.
        if (isSameLife)
        {
            current.Add(state.Id, known!);
            // Runs before ApplyState, while the view still shows the earlier state, so that the
            // generator can compare old with new.
            eventsGenerator.GenerateEventsOnNewState(events, known!, stateRef, tick);
            known!.ApplyState(stateRef);
            return;
        }

        // A known player whose character changed but who is dead in the new state is no respawn;
        // that case is announced as a leave followed by a join.
        var isRespawn = known != null && isAlive;
        if (isRespawn)
        {
            // Freezing comes before Dispose because it rebinds the skills too, and Dispose empties
            // that list.
            FinalPlayerState.Freeze(known!, objectProvider);
            known!.Dispose();
        }
        else if (known != null)
        {
            Leave(known);
        }

        var player = new RemotePlayer(stateRef, objectProvider);
        // Stored before the announcement, so that handlers find the new view in the roster.
        current.Add(state.Id, player);
        if (isRespawn)
            Respawned.OnNext(new RemotePlayerRespawnedEvent(state.Id, state.CharacterName, state.Weapon.Base.Name));
        else
            Joined.OnNext(new RemotePlayerJoinedEvent(player, state.CharacterName, state.Weapon.Base.Name));
        // Comes after the announcement, which gives handlers the chance to subscribe to
        // player.Events before the spawn events are generated.
        eventsGenerator.GenerateEventsOnSpawn(events, state, player.Events, tick);
    }

    internal void EndState()
    {
        // A player who was replaced in Apply is in current under the same id, so no second leave
        // is announced.
        foreach (var (id, player) in previous)
            if (!current.ContainsKey(id))
                Leave(player);
        // Gives back the dictionary only; the views that carry on are held by current.
        previous.Dispose();
    }

    private void Leave(RemotePlayer player)
    {
        // Handlers of Leaved may keep the view, so it is detached from the shared storage before
        // they get it.
        FinalPlayerState.Freeze(player, objectProvider);
        Leaved.OnNext(new RemotePlayerLeavedEvent(player));
    }
}
