using System.Numerics;
using Tarnvale.Common.Collections;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>An upright slice of a cylinder around its object's +z, which knows what is inside it.</summary>
public sealed class MeleeCollisionZone : Component, IFixedUpdatable
{
    private const float FloorClearance = 0.1f;
    private const float WidestSegment = 30;

    private readonly ConvexCollider meshCollider;

    /// <param name="meshCollider">A trigger on the same object, disabled until the zone has a shape.</param>
    public MeleeCollisionZone(ConvexCollider meshCollider)
    {
        this.meshCollider = meshCollider;
        meshCollider.TriggerStayed += CollidersInside.Add;
    }

    /// <summary>As of the latest physics step.</summary>
    public PooledList<Collider> CollidersInside { get; } = [];

    /// <param name="angle">In degrees, from edge to edge.</param>
    public void Setup(float height, float radius, float angle)
    {
        var segments = Math.Max((int)MathF.Ceiling(angle / WidestSegment), 1);
        var outline = Enumerable
            .Range(0, segments + 1)
            .Select(k => Rotations.Euler(0, angle / segments * k - angle / 2, 0).Rotate(Vectors.Forward) * radius)
            .Prepend(Vector3.Zero);
        meshCollider.SetPoints(
            new[] { FloorClearance, height }.SelectMany(y => outline.Select(point => point with { Y = y }))
        );
        meshCollider.Enabled = true;
    }

    public void FixedUpdate() => CollidersInside.Clear();
}
