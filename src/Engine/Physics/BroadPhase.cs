using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Physics;

/// <summary>Narrows a query down to the colliders near it. It catches up with moved colliders when it is next asked.</summary>
internal sealed class BroadPhase
{
    // What has moved once will move again, and with room to spare a running limb is refiled only every few frames.
    private const float RoomToMove = 0.5f;

    // Overlaps are asked for one collider at a time, so the tree need not keep pairs.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> moved = [];
    private readonly DynamicTree.RayCastFilterPre isInRayMask;
    private LayerMask rayMask;

    public BroadPhase() => isInRayMask = proxy => rayMask.Contains(((ColliderProxy)proxy).Collider.Layer);

    public void Add(ColliderProxy proxy)
    {
        proxy.Room = proxy.Collider.Bounds;
        tree.AddProxy(proxy, active: false);
    }

    public void Remove(ColliderProxy proxy)
    {
        tree.RemoveProxy(proxy);
        if (proxy.AwaitsRefit)
            moved.Remove(proxy);
        proxy.AwaitsRefit = false;
    }

    public void NoteMoved(ColliderProxy proxy)
    {
        if (!proxy.AwaitsRefit)
            moved.Add(proxy);
        proxy.AwaitsRefit = true;
    }

    public bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RayHit hit)
    {
        Refit();
        rayMask = mask;
        var isHit = tree.RayCast(
            ray.Origin,
            ray.Direction,
            maxDistance,
            isInRayMask,
            null,
            out var proxy,
            out var normal,
            out var distance
        );
        hit = isHit ? new RayHit(((ColliderProxy)proxy!).Collider, ray.PointAt(distance), normal, distance) : default;
        return isHit;
    }

    /// <summary>Replaces the list's contents with the colliders that may reach into a box.</summary>
    public void Gather(Bounds bounds, LayerMask mask, List<Collider> found)
    {
        var sink = Prepare(mask, found);
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
    }

    /// <summary>Like <see cref="Gather(Bounds, LayerMask, List{Collider})"/>, for what can stop a mover: no trigger and no part of itself.</summary>
    public void GatherObstacles(Bounds bounds, LayerMask mask, SceneObject mover, List<Collider> found)
    {
        Gather(bounds, mask, found);
        for (var i = found.Count - 1; i >= 0; i--)
            if (found[i].IsTrigger || found[i].Object.IsSelfOrDescendantOf(mover))
                found.RemoveAt(i);
    }

    private Sink Prepare(LayerMask mask, List<Collider> found)
    {
        Refit();
        found.Clear();
        return new Sink(mask, found);
    }

    private void Refit()
    {
        foreach (var proxy in moved)
        {
            proxy.AwaitsRefit = false;
            var bounds = proxy.Collider.Bounds;
            if (proxy.Room.Contains(bounds.Min) && proxy.Room.Contains(bounds.Max))
                continue;
            proxy.Room = bounds.Grown(RoomToMove);
            tree.Update(proxy);
        }
        moved.Clear();
    }

    private readonly struct Sink(LayerMask mask, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((ColliderProxy)item).Collider;
            if (mask.Contains(collider.Layer))
                found.Add(collider);
        }
    }
}
