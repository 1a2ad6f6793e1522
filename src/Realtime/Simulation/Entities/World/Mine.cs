/*
 * Presents placed mines of three kinds through a shared base over MineState. The subclasses add
 * only a typed Create, and the kind shows in the class alone. ApplyState rebinds the view to
 * another state record.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public interface IMine : IOwnedEntity, IStateOwner<MineState>
{
    int ExpiredAt { get; }

    void Explode(int tick);
}

public abstract class Mine(IRef<MineState> stateRef) : IMine
{
    private IRef<MineState> mineStateRef = stateRef;

    public EntityId Id => State.Id;
    public EntityId OwnerId => State.OwnerId;
    public int ExpiredAt => State.Expire.ExpireAt;
    public ref TransformComponent Transform => ref State.Transform;
    public ref MineState State => ref mineStateRef.Value;

    /// <summary>
    /// Only marks the state; it doesn't remove the mine. A second call overwrites ExplodedAt.
    /// </summary>
    public void Explode(int tick)
    {
        State.Explosion.IsExploded = true;
        State.Explosion.ExplodedAt = tick;
    }

    public void ApplyState(IRef<MineState> stateRef) => mineStateRef = stateRef;

    /// <summary>
    /// Compares only the explosion flag: a mine that differs just in transform or expiry gives
    /// false, while one that has exploded in only one of the records gives true.
    /// </summary>
    public bool HasChanges(IRef<MineState> otherRef) =>
        State.Explosion.IsExploded != otherRef.Value.Explosion.IsExploded;

    public override string ToString() => State.ToString();
}

public sealed class TrapMine(IRef<MineState> stateRef) : Mine(stateRef)
{
    public static TrapMine Create(IRef<MineState> stateRef) => new(stateRef);
}

public sealed class FireMine(IRef<MineState> stateRef) : Mine(stateRef)
{
    public static FireMine Create(IRef<MineState> stateRef) => new(stateRef);
}

public sealed class MedKitMine(IRef<MineState> stateRef) : Mine(stateRef)
{
    public static MedKitMine Create(IRef<MineState> stateRef) => new(stateRef);
}
