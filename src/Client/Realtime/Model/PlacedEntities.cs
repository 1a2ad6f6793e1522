/*
 * Compares the placed objects of a world state with the views kept from the state before, one
 * dictionary per kind, all through the same generic Apply. Within a kind, removals are announced
 * first, then additions and changes in a single pass. The kinds share the three subjects, so a
 * subscriber to Removed gets just an id.
 */
using R3;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.State;
using Barrier = Tarnvale.Common.Realtime.Entities.Barrier;

namespace Tarnvale.Client.Realtime.Model;

/// <summary>Keeps a view for each barrier and mine of the applied world state, and tells what came, changed and went.</summary>
internal sealed class PlacedEntities(IObjectProvider objectProvider)
{
    private readonly Dictionary<EntityId, Barrier> barriers = [];
    private readonly Dictionary<EntityId, TrapMine> trapMines = [];
    private readonly Dictionary<EntityId, FireMine> fireMines = [];
    private readonly Dictionary<EntityId, MedKitMine> medKitMines = [];

    public Subject<IOwnedEntity> Added { get; } = new();
    public Subject<IOwnedEntity> Changed { get; } = new();
    public Subject<EntityId> Removed { get; } = new();

    public void Apply(SimulationRef world)
    {
        Apply(world.Value.Barriers, world.Barriers, barriers, Barrier.Create);
        Apply(world.Value.TrapMines, world.TrapMines, trapMines, TrapMine.Create);
        Apply(world.Value.FireMines, world.FireMines, fireMines, FireMine.Create);
        Apply(world.Value.MedKitMines, world.MedKitMines, medKitMines, MedKitMine.Create);
    }

    private void Apply<TState, TEntity>(
        PooledList<TState> states,
        RefsByIndex<TState> refs,
        Dictionary<EntityId, TEntity> entities,
        Func<IRef<TState>, TEntity> create
    )
        where TState : IEntity<EntityId>
        where TEntity : IOwnedEntity, IStateOwner<TState>
    {
        // Maps each id to its position in the list; the index is needed because references are
        // handed out by position, and an entity's position may shift between states.
        using var present = EntityIndex.Build(objectProvider, states);
        // Dictionary permits Remove while its keys are enumerated, so no copy is made. The view is
        // already gone when Removed fires.
        foreach (var id in entities.Keys)
            if (!present.ContainsKey(id) && entities.Remove(id))
                Removed.OnNext(id);

        foreach (var (id, index) in present)
        {
            var stateRef = refs[index];
            if (!entities.TryGetValue(id, out var entity))
            {
                // A new entity is stored before Added fires and skips the comparison below, so it
                // is not reported as changed in the same state.
                Added.OnNext(entities[id] = create(stateRef));
                continue;
            }
            // Has to be asked before ApplyState, which binds the view to the very state that it is
            // compared with.
            var hasChanges = entity.HasChanges(stateRef);
            entity.ApplyState(stateRef);
            if (hasChanges)
                Changed.OnNext(entity);
        }
    }
}
