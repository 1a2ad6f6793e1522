using Jitter2.Collision;
using Jitter2.LinearMath;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Physics;

/// <summary>A collider's entry in the broad phase's tree.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    public Collider Collider => collider;

    /// <summary>The box that the tree knows, which may be roomier than the collider.</summary>
    public Bounds Room { get; set; }

    public bool AwaitsRefit { get; set; }

    public int NodePtr { get; set; } = -1;

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var crosses = collider.Solid.Cross(origin, direction, out var crossing);
        (normal, lambda) = (crossing.Normal, crossing.Enter);
        return crosses && lambda >= 0;
    }
}
