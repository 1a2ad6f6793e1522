/*
 * Publishes an enemy's id when a collider on the given layer enters the trigger, once per
 * collider, so one enemy may be reported repeatedly; colliders without a NetworkCharacter above
 * them are skipped.
 */
using R3;
using Tarnvale.Common;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Tells which enemies the local character runs into.</summary>
public sealed class CollisionsController : Component
{
    private readonly Subject<EntityId> enemyHitted = new();

    public CollisionsController(Collider trigger, int enemyLayer) =>
        trigger.TriggerEntered += other =>
        {
            if (other.Layer == enemyLayer && other.Object.FindInParents<NetworkCharacter>() is { } enemy)
                enemyHitted.OnNext(enemy.Id);
        };

    public Observable<EntityId> EnemyHitted => enemyHitted;
}
