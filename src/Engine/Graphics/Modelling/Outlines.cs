/*
 * Prepares flat outlines for extrusion: sets their winding, moves their corners inwards and splits
 * them into convex pieces. Inset and ConvexPieces count on the order that Anticlockwise gives,
 * since only then does Inward point inside and is Turn positive at outward corners. The outline
 * passed in is left unchanged.
 */
using System.Numerics;

namespace Tarnvale.Engine.Graphics.Modelling;

/// <summary>Plane geometry for extrusions.</summary>
internal static class Outlines
{
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // The fan of turns adds up to twice the signed area, negative when clockwise: (0,0),
        // (0,1), (1,1) gives -1 and is reversed.
        if (Enumerable.Range(1, points.Length - 2).Sum(i => Turn(points[0], points[i], points[i + 1])) < 0)
            Array.Reverse(points);
        return points;
    }

    public static Vector2[] Inset(Vector2[] outline, float distance) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    // At a square corner the two normals have a dot product of 0, so the point
                    // moves by the full distance along both.
                    var before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
                    var after = Inward(point, outline[(i + 1) % outline.Length]);
                    // The limit keeps the mitre of a sharp tip from shooting through the far side.
                    return point + (before + after) * distance / Math.Max(0.3f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];

    /// <summary>Cuts ears off an anticlockwise outline until what is left is convex.</summary>
    public static IEnumerable<int[]> ConvexPieces(Vector2[] outline)
    {
        // Holds indices into the outline, as do the pieces: (0,0), (2,0), (2,1), (1,1), (1,2),
        // (0,2) yields [0,1,2], [0,2,3] and [0,3,4,5].
        var left = Enumerable.Range(0, outline.Length).ToList();
        int[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        float TurnAt(int[] corner) => Turn(outline[corner[0]], outline[corner[1]], outline[corner[2]]);
        // A point on the ear's edge counts as covered too.
        bool Covers(int[] ear, int point) =>
            !ear.Contains(point)
            && Enumerable.Range(0, 3).All(i => Turn(outline[ear[i]], outline[ear[(i + 1) % 3]], outline[point]) >= 0);

        while (left.Count > 3)
        {
            var corners = Enumerable.Range(0, left.Count).Select(Corner).ToList();
            if (corners.All(corner => TurnAt(corner) >= -1e-9f))
                break;

            var ear =
                corners.Find(corner => TurnAt(corner) > 0 && !left.Any(point => Covers(corner, point)))
                ?? throw new ArgumentException("The outline crosses itself.", nameof(outline));
            left.Remove(ear[1]);
            yield return ear;
        }
        yield return [.. left];
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// The unit normal to the left of the edge, or zero for a repeated point, which would normalise
    /// to NaN.
    /// </summary>
    private static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));
}
