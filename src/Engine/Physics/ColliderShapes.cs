using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics.Geometry;

namespace Tarnvale.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Solid Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Hull(ConvexHull.UnitCube, center, rotation, Size * scale);
}

/// <summary>Under an uneven scale it stays round, and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Solid Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return Solid.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The direction of its length, in its object's space.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value.Normalized());
    } = Vectors.Up;

    private protected override Solid Place(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var axis = Axis * scale;
        var across = Vector3.Abs(scale) * Vector3.SquareRoot(Vector3.Abs(Vector3.One - Axis * Axis));
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var toCap = MathF.Max(0, Height * axis.Length() / 2 - radius);
        return Solid.Capsule(center, rotation.Rotate(axis.Normalized() * toCap), radius);
    }
}

/// <summary>The convex solid around a few dozen points at most: a ramp, a pillar, the sweep of a blade.</summary>
public sealed class ConvexCollider : Collider
{
    private ConvexHull? hull;

    /// <summary>A collider that is no more than a point until it is given some.</summary>
    public ConvexCollider() { }

    public ConvexCollider(IEnumerable<Vector3> points) => SetPoints(points);

    public void SetPoints(IEnumerable<Vector3> points) => Change(ref hull, new ConvexHull(points));

    private protected override Solid Place(Vector3 center, Quaternion rotation, Vector3 scale) =>
        hull is null ? Solid.Sphere(center, 0) : Solid.Hull(hull, center, rotation, scale);
}
