using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics.Geometry;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Physics;

/// <summary>
/// A world's colliders and the questions asked of them, reached as <c>World.Current.Physics</c>. A query sees every
/// move made so far, finds triggers too and allocates nothing. A cast ignores a collider that it starts inside.
/// </summary>
public sealed class PhysicsWorld
{
    // Sweeps look at everything in a box around their path, which has to be finite.
    private const float LongestSweep = 1000;

    private readonly List<Collider> nearby = [];
    private readonly TriggerReporter triggers;

    public PhysicsWorld()
    {
        triggers = new TriggerReporter(BroadPhase, Matrix);
        World.Current.Hook(FramePhase.Contacts, triggers.Step);
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public CollisionMatrix Matrix { get; } = new();

    internal BroadPhase BroadPhase { get; } = new();

    public bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        return ray.Direction != Vector3.Zero && BroadPhase.Raycast(ray, maxDistance, mask, out hit);
    }

    public bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit) =>
        Raycast(new Ray(from, to - from), Vector3.Distance(from, to), mask, out hit);

    public bool SphereCast(Ray ray, float radius, float maxDistance, LayerMask mask, out RayHit hit) =>
        Sweep(Solid.Sphere(ray.Origin, radius), ray.Direction, maxDistance, mask, out hit);

    /// <summary>Moves a box, centred on the ray's origin, along the ray.</summary>
    public bool BoxCast(
        Ray ray,
        Vector3 halfExtents,
        Quaternion rotation,
        float maxDistance,
        LayerMask mask,
        out RayHit hit
    ) =>
        Sweep(
            Solid.Hull(ConvexHull.UnitCube, ray.Origin, rotation, halfExtents * 2),
            ray.Direction,
            maxDistance,
            mask,
            out hit
        );

    /// <summary>Whether any collider reaches into a sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, LayerMask mask) =>
        OverlapSphere(center, radius, mask, nearby) > 0;

    /// <summary>Replaces a list's contents with the colliders that reach into a sphere, and says how many there are.</summary>
    public int OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> found)
    {
        var sphere = Solid.Sphere(center, radius);
        BroadPhase.Gather(sphere.Enclose(), mask, found);
        for (var i = found.Count - 1; i >= 0; i--)
            if (!Gap.IsClosed(sphere, found[i].Solid))
                found.RemoveAt(i);
        return found.Count;
    }

    internal void Add(Collider collider)
    {
        BroadPhase.Add(collider.Proxy);
        triggers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        BroadPhase.Remove(collider.Proxy);
        triggers.Remove(collider);
    }

    private bool Sweep(in Solid shape, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        var reach = MathF.Min(maxDistance, LongestSweep);
        BroadPhase.Gather(shape.Enclose().Including(shape.MovedBy(direction * reach).Enclose()), mask, nearby);
        foreach (var collider in nearby)
        {
            if (!Gap.Sweep(shape, direction, reach, collider.Solid, out var travel, out var contact))
                continue;
            var startsInside = travel == 0 && contact.Width <= 0;
            if (startsInside)
                continue;
            hit = new RayHit(collider, contact.Point, contact.Normal, travel);
            reach = travel;
        }
        return hit.Collider is not null;
    }
}

public static class PhysicsAccess
{
    extension(World world)
    {
        public PhysicsWorld Physics => world.Module<PhysicsWorld>();
    }
}
