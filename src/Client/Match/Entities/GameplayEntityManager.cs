/*
 * Turns the match's barriers and mines into pooled scene views and keeps them by entity id until
 * they are removed. SpawnEntity finds the owner, takes a view from EffectsManager, sets it up and
 * records it. DespawnEntity and Dispose both end in Despawn, which resets a view before giving it
 * back.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Entities;

/// <summary>Keeps a view in the scene for each barrier and mine of the match.</summary>
public sealed class GameplayEntityManager : IDisposable
{
    private readonly Dictionary<EntityId, IEntityView> entities = [];

    public IReadOnlyCollection<IEntityView> Views => entities.Values;

    /// <summary>
    /// Compares exact types, so a new view class, even one derived from a listed view, needs its
    /// own branch here or SpawnEntity throws.
    /// </summary>
    public static EffectType GetEffectType(Type viewType) =>
        viewType == typeof(BarrierView) ? EffectType.Barrier
        : viewType == typeof(TrapMineView) ? EffectType.TrapMine
        : viewType == typeof(FireMineView) ? EffectType.FireMine
        : viewType == typeof(MedKitMineView) ? EffectType.MedKitMine
        : throw new NotSupportedException($"Can't get entity view effect. Type {viewType} is not supported.");

    public void SpawnEntity<TView>(GameBase game, IOwnedEntity entity)
        where TView : class, IEntityView
    {
        if (game.GetPlayer(entity.OwnerId) is not { } owner)
        {
            GameLog.LogWarning("Can't find character with id {0}. Skip creating entity.", entity.OwnerId);
            return;
        }

        var view = EffectsManager.Instance!.SpawnEffect<TView>(
            GetEffectType(typeof(TView)),
            entity.Transform.Position,
            Rotations.AngleAxis(entity.Transform.Rotation.Yaw, Vectors.Up)
        );
        view.Setup(game, entity, owner.Team == game.LocalPlayerTeam);
        // Add throws on an id that is already present, so an entity must be despawned before it
        // can be spawned again.
        entities.Add(entity.Id, view);
    }

    public void DespawnEntity(EntityId id)
    {
        if (entities.Remove(id, out var view))
            Despawn(view);
    }

    public void Dispose()
    {
        foreach (var view in entities.Values)
            Despawn(view);
        entities.Clear();
    }

    private static void Despawn(IEntityView view)
    {
        // The reset comes first, while the view is still ours: a mine's collider is off before the
        // pool can hand it out again.
        view.ResetView();
        EffectsManager.Instance?.DespawnEffect(view.SceneObject, isImmediately: true);
    }
}
