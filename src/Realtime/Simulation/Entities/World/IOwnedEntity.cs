using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>Something that a player has placed in the world.</summary>
public interface IOwnedEntity : IEntity<EntityId>
{
    EntityId OwnerId { get; }
    ref TransformComponent Transform { get; }
}

public interface IStateOwner<T>
{
    ref T State { get; }

    void ApplyState(IRef<T> stateRef);

    /// <summary>Whether the other record differs in a way that presentation cares about.</summary>
    bool HasChanges(IRef<T> otherRef);
}
