using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Physics.Geometry;

/// <summary>
/// A convex body in world space: a core (a point, a segment or a placed hull) grown by a radius. Distances are measured
/// between cores, which keeps round shapes exact.
/// </summary>
internal struct Solid : ISupportMappable
{
    public Vector3 Center;
    public float Radius;

    private ConvexHull? hull;

    // For a hull these are its scaled local axes. A capsule uses only axisY, from its centre to the centre of a cap.
    private Vector3 axisX,
        axisY,
        axisZ;

    public static Solid Sphere(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    public static Solid Capsule(Vector3 center, Vector3 toCap, float radius) =>
        new()
        {
            Center = center,
            Radius = radius,
            axisY = toCap,
        };

    public static Solid Hull(ConvexHull hull, Vector3 origin, Quaternion rotation, Vector3 scale)
    {
        // Things that pop into view start from a scale of zero, and the axes must stay invertible.
        scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new Vector3(1e-4f)), scale);
        return new Solid
        {
            hull = hull,
            Center = origin,
            axisX = Vector3.Transform(new Vector3(scale.X, 0, 0), rotation),
            axisY = Vector3.Transform(new Vector3(0, scale.Y, 0), rotation),
            axisZ = Vector3.Transform(new Vector3(0, 0, scale.Z), rotation),
        };
    }

    /// <summary>How many points span the core: the corners of a hull, the two caps of a capsule or a sphere's centre.</summary>
    public readonly int CorePointCount => hull?.Corners.Length ?? (axisY == Vector3.Zero ? 1 : 2);

    /// <summary>A point well within the core.</summary>
    public readonly Vector3 Inside => hull is null ? Center : Place(hull.Centroid);

    public readonly Vector3 CorePoint(int index) =>
        hull is not null ? Place(hull.Corners[index])
        : index == 0 ? Center - axisY
        : Center + axisY;

    public readonly Solid MovedBy(Vector3 offset) => this with { Center = Center + offset };

    public readonly Solid GrownBy(float margin) => this with { Radius = Radius + margin };

    public readonly Bounds Enclose()
    {
        if (hull is null || hull == ConvexHull.UnitCube)
        {
            var reach = Vector3.Abs(axisX) + Vector3.Abs(axisY) + Vector3.Abs(axisZ);
            reach = (hull is null ? reach : reach / 2) + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }

        var box = new Bounds(CorePoint(0), CorePoint(0));
        foreach (var corner in hull.Corners)
            box = box.Including(Place(corner));
        return box.Grown(Radius);
    }

    /// <summary>Where the endless line through <paramref name="origin"/> enters and leaves the solid.</summary>
    public readonly bool Cross(Vector3 origin, Vector3 direction, out Crossing crossing) =>
        hull is null
            ? Crossing.OfCapsule(origin - Center, direction, axisY, Radius, out crossing)
            : CrossHull(hull, origin, direction, out crossing);

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        if (hull is null)
        {
            result = Vector3.Dot(towards, axisY) < 0 ? Center - axisY : Center + axisY;
            return;
        }

        var local = Along(towards);
        var best = Vector3.Zero;
        var farthest = float.NegativeInfinity;
        foreach (var corner in hull.Corners)
        {
            var reach = Vector3.Dot(corner, local);
            if (reach > farthest)
                (farthest, best) = (reach, corner);
        }
        result = Place(best);
    }

    public readonly void GetCenter(out JVector point) => point = Inside;

    private readonly bool CrossHull(ConvexHull shape, Vector3 origin, Vector3 direction, out Crossing crossing)
    {
        var squaredScale = new Vector3(axisX.LengthSquared(), axisY.LengthSquared(), axisZ.LengthSquared());
        if (
            !Crossing.OfFaces(
                Along(origin - Center) / squaredScale,
                Along(direction) / squaredScale,
                shape.Faces,
                out crossing
            )
        )
            return false;
        crossing = crossing with { Normal = Vector3.Normalize(Span(crossing.Normal / squaredScale)) };
        return true;
    }

    private readonly Vector3 Along(Vector3 world) =>
        new(Vector3.Dot(world, axisX), Vector3.Dot(world, axisY), Vector3.Dot(world, axisZ));

    private readonly Vector3 Span(Vector3 local) => axisX * local.X + axisY * local.Y + axisZ * local.Z;

    private readonly Vector3 Place(Vector3 local) => Center + Span(local);
}
