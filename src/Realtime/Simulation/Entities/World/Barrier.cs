/*
 * Presents a placed barrier through a replaceable reference to its state. Identity, owner and
 * transform are read from that state, so they follow ApplyState.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public interface IBarrier : IOwnedEntity, IStateOwner<BarrierState>;

public sealed class Barrier(IRef<BarrierState> stateRef) : IBarrier
{
    private IRef<BarrierState> barrierStateRef = stateRef;

    public EntityId Id => State.Id;
    public EntityId OwnerId => State.OwnerId;
    public ref TransformComponent Transform => ref State.Transform;
    public ref BarrierState State => ref barrierStateRef.Value;

    public static Barrier Create(IRef<BarrierState> stateRef) => new(stateRef);

    public void ApplyState(IRef<BarrierState> stateRef) => barrierStateRef = stateRef;

    /// <summary>
    /// Reports a change whatever the other record holds, so a caller that checks this before
    /// updating will update each time.
    /// </summary>
    public bool HasChanges(IRef<BarrierState> otherRef) => true;

    public override string ToString() => State.ToString();
}
