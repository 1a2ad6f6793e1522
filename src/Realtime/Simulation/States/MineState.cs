/*
 * Describes a mine with its expiry and explosion data. Trap, fire and med kit mines share this
 * record; the GameState list that holds a mine tells its kind. It owns no lists, so cloning is one
 * assignment.
 */
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Common.Realtime.Data;

public record struct MineState : IEntity<EntityId>
{
    public EntityId Id;
    public TransformComponent Transform;
    public EntityId OwnerId;
    public MineExpireComponent Expire;
    public MineExplosionComponent Explosion;

    public MineState(
        EntityId id,
        TransformComponent transform,
        EntityId ownerId,
        MineExpireComponent expireComponent,
        MineExplosionComponent explosionComponent
    )
    {
        Id = id;
        Transform = transform;
        OwnerId = ownerId;
        Expire = expireComponent;
        Explosion = explosionComponent;
    }

    /// <summary>
    /// Exposes the field through the interface; readonly lets it be called on an in parameter
    /// without a defensive copy.
    /// </summary>
    readonly EntityId IEntity<EntityId>.Id => Id;
}

public record struct MineExpireComponent
{
    public int ExpireAt;

    public MineExpireComponent(int expireAt)
    {
        ExpireAt = expireAt;
    }
}

public record struct MineExplosionComponent
{
    public float ExplosionRadius;
    public int ActiveAt;
    public bool IsExploded;
    public int ExplodedAt;

    /// <summary>
    /// For a mine that has not gone off: IsExploded stays false and ExplodedAt stays 0.
    /// </summary>
    public MineExplosionComponent(float explosionRadius, int activeAt)
    {
        ExplosionRadius = explosionRadius;
        ActiveAt = activeAt;
    }

    /// <summary>
    /// Restores a mine in any condition, exploded ones included.
    /// </summary>
    public MineExplosionComponent(float explosionRadius, int activeAt, bool isExploded, int explodedAt)
    {
        ExplosionRadius = explosionRadius;
        ActiveAt = activeAt;
        IsExploded = isExploded;
        ExplodedAt = explodedAt;
    }
}

public static class MineStateExtensions
{
    public static void Clone(this in MineState from, ref MineState to) => to = from;
}
