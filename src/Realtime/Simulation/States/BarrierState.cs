/*
 * Describes one barrier in the world as a plain value without lists, so one assignment is enough
 * to clone it.
 */
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Common.Realtime.Data;

public record struct BarrierState : IEntity<EntityId>
{
    public EntityId Id;
    public TransformComponent Transform;
    public EntityId OwnerId;
    public int ExpireAt;

    public BarrierState(EntityId id, TransformComponent transform, EntityId ownerId, int expireAt)
    {
        Id = id;
        Transform = transform;
        OwnerId = ownerId;
        ExpireAt = expireAt;
    }

    /// <summary>
    /// Explicit because a struct cannot have a field and a property both called Id.
    /// </summary>
    readonly EntityId IEntity<EntityId>.Id => Id;
}

public static class BarrierStateExtensions
{
    public static void Clone(this in BarrierState from, ref BarrierState to) => to = from;
}
