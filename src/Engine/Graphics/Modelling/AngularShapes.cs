/*
 * Builds flat-sided solids from polygons added to a MeshBuilder. Beam turns two points into a
 * rotated Box, and Profile turns an outline on its side for Extrude, so the polygons come from
 * just those two. A placement from kit.At lasts until its using ends, which lets them work in the
 * shape's own space. Box corrects the winding of each polygon, while Extrude relies on an
 * anticlockwise outline.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Modelling;

/// <summary>Boxes, beams and extrusions.</summary>
public static class AngularShapes
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    /// <param name="top">The top face's width and depth as shares of the bottom's.</param>
    public static MeshBuilder Box(
        this MeshBuilder kit,
        Vector3 center,
        Vector3 size,
        Color color,
        float bevel = 0,
        Vector3 euler = default,
        Vector2? top = null
    )
    {
        using var placed = kit.At(center, euler);
        var half = Vector3.Abs(size) / 2;
        // Stops short of the smallest half size, so that opposite inset corners do not cross.
        bevel = Math.Min(bevel, 0.95f * Math.Min(half.X, Math.Min(half.Y, half.Z)));

        // Each corner splits into three points, one on each face that meets there.
        Vector3 Point(Vector3 corner, int axis)
        {
            // The corner holds a sign for each axis. With half sizes of 1 and a bevel of 0.2, (1,
            // 1, 1) on axis 0 becomes (1, 0.8, 0.8).
            var point = corner * (half - new Vector3(bevel));
            point[axis] = corner[axis] * half[axis];
            // The share runs from 0 at the bottom to 1 at the top, so a top width of 0.5 gives
            // 0.75 halfway up. A box without height takes 0, which avoids dividing by it.
            var taper = Vector2.Lerp(Vector2.One, top ?? Vector2.One, half.Y > 0 ? 0.5f + point.Y / half.Y / 2 : 0);
            return point * new Vector3(taper.X, 1, taper.Y);
        }

        void Outward(Span<Vector3> points, Vector3 direction)
        {
            // Callers may list corners in either order; they are reversed when the area vector
            // points inward.
            if (Vector3.Dot(MeshBuilder.AreaVector(points), direction) < 0)
                points.Reverse();
            kit.Polygon(points, color);
        }

        for (var a = 0; a < 3; a++)
        {
            var (b, c) = ((a + 1) % 3, (a + 2) % 3);
            var (u, v) = (Axis(b), Axis(c));
            foreach (var n in (ReadOnlySpan<Vector3>)[Axis(a), -Axis(a)])
            {
                Outward([Point(n + u + v, a), Point(n + u - v, a), Point(n - u - v, a), Point(n - u + v, a)], n);
                if (bevel <= 0)
                    continue;
                // Pairing each axis with the next one round meets each pair once, so the twelve
                // edges come out without repeats.
                foreach (var e in (ReadOnlySpan<Vector3>)[n + u, n - u])
                {
                    Outward([Point(e + v, a), Point(e - v, a), Point(e - v, b), Point(e + v, b)], e);
                    // One axis is enough to reach the eight corners; the other two would add them
                    // again.
                    if (a == 0)
                        foreach (var corner in (ReadOnlySpan<Vector3>)[e + v, e - v])
                            Outward([Point(corner, 0), Point(corner, 1), Point(corner, 2)], corner);
                }
            }
        }
        return kit;
    }

    /// <summary>A box from one point to another; its height stays as upright as it can.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder kit,
        Vector3 from,
        Vector3 to,
        float width,
        float height,
        Color color
    )
    {
        var run = to - from;
        // A negative pitch lifts the far end: a run of (0, 3, 4) gives about -37 degrees and a
        // length of 5.
        var pitch = -MathF.Atan2(run.Y, new Vector2(run.X, run.Z).Length());
        var euler = Vector3.RadiansToDegrees(new(pitch, MathF.Atan2(run.X, run.Z), 0));
        return kit.Box((from + to) / 2, new(width, height, run.Length()), color, euler: euler);
    }

    /// <summary>A side view, given as (z, y) points, thickened along x: gun bodies, blades, boots, vehicles.</summary>
    public static MeshBuilder Profile(
        this MeshBuilder kit,
        ReadOnlySpan<Vector2> outline,
        float width,
        Color color,
        float bevel = 0
    )
    {
        using var placed = kit.At(Vector3.Zero, new(0, -90, 0));
        return kit.Extrude(outline, width, color, bevel);
    }

    /// <summary>An (x, y) outline, in either direction and hollows allowed, thickened evenly about <paramref name="z"/>.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder kit,
        ReadOnlySpan<Vector2> outline,
        float depth,
        Color color,
        float bevel = 0,
        float z = 0
    )
    {
        var outer = Outlines.Anticlockwise(outline);
        bevel = Math.Min(bevel, depth / 2);
        // The inner outline must match the outer point for point, as Band and the caps use the
        // same index in both.
        var inner = Outlines.Inset(outer, bevel);
        var (back, front) = (z - depth / 2, z + depth / 2);

        void Band(Vector2[] from, float fromZ, Vector2[] to, float toZ)
        {
            for (int i = 0, j = from.Length - 1; i < from.Length; j = i++)
                kit.Polygon([new(from[j], fromZ), new(from[i], fromZ), new(to[i], toZ), new(to[j], toZ)], color);
        }

        Band(inner, back, outer, back + bevel);
        Band(outer, back + bevel, outer, front - bevel);
        Band(outer, front - bevel, inner, front);
        foreach (var piece in Outlines.ConvexPieces(outer))
        {
            kit.Polygon([.. piece.Select(i => new Vector3(inner[i], front))], color);
            // Reversed so that the back cap faces away from the front one.
            kit.Polygon([.. Enumerable.Reverse(piece).Select(i => new Vector3(inner[i], back))], color);
        }
        return kit;
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);
}
