using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics.Geometry;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Physics;

/// <summary>A convex shape that follows its object, scale included, and lies on its object's layer.</summary>
public abstract class Collider : Component
{
    private readonly Action reshape;
    private PhysicsWorld? physics;
    private Solid solid;
    private bool isStale = true;

    private protected Collider()
    {
        reshape = Reshape;
        Proxy = new ColliderProxy(this);
    }

    /// <summary>
    /// Raised with the other collider in the first fixed step of an overlap, if at least one of the two is a trigger
    /// and their layers collide. It does not matter what moved them, or whether they moved at all.
    /// </summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Raised in every fixed step of such an overlap, the first included, after the components' step.</summary>
    public event Action<Collider>? TriggerStayed;

    /// <summary>A trigger stops neither motors nor bodies. Queries still find it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's place in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public int Layer => Object.Layer;

    public Bounds Bounds => Solid.Enclose();

    internal ColliderProxy Proxy { get; }

    internal bool ReportsTriggers => TriggerEntered is not null || TriggerStayed is not null;

    /// <summary>What overlapped this collider in the last fixed step. Kept only while it reports triggers.</summary>
    internal List<Collider> Overlapping => field ??= [];

    internal ref readonly Solid Solid
    {
        get
        {
            // Moves are followed only while the collider is enabled.
            if (isStale || physics is null)
            {
                solid = Place(Object.TransformPoint(Center), Object.Rotation, Object.WorldScale);
                isStale = false;
            }
            return ref solid;
        }
    }

    /// <summary>The nearest point of the shape; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var gap = Gap.Between(Solid.Sphere(point, 0), Solid);
        return gap.Width > 0 ? gap.Point : point;
    }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        var isHit =
            Solid.Cross(ray.Origin, ray.Direction, out var crossing)
            && crossing.Enter >= 0
            && crossing.Enter <= maxDistance
            && ray.Direction != Vector3.Zero;
        hit = isHit ? new RayHit(this, ray.PointAt(crossing.Enter), crossing.Normal, crossing.Enter) : default;
        return isHit;
    }

    internal void ReportTrigger(Collider other, bool isNew)
    {
        if (isNew)
            TriggerEntered?.Invoke(other);
        TriggerStayed?.Invoke(other);
    }

    protected override void OnEnabled()
    {
        isStale = true;
        physics = World.Current.Physics;
        physics.Add(this);
        Object.Moved += reshape;
    }

    protected override void OnDisabled()
    {
        Object.Moved -= reshape;
        physics?.Remove(this);
        physics = null;
    }

    private protected abstract Solid Place(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T dimension, T value)
    {
        dimension = value;
        Reshape();
    }

    private void Reshape()
    {
        isStale = true;
        physics?.BroadPhase.NoteMoved(Proxy);
    }
}
