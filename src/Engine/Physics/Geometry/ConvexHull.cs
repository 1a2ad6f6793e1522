/*
 * Turns a set of points into corners and outward face planes, once, at construction. The
 * constructor drops repeated points, tests each triple of the rest as a possible face and refuses
 * a set that encloses nothing. Solid then reads the result in the hull's own space, taking corners
 * for support points and bounds, and faces for line crossings.
 */
using System.Numerics;

namespace Tarnvale.Engine.Physics.Geometry;

/// <summary>The corners and faces of the smallest convex solid around a few dozen points.</summary>
internal sealed class ConvexHull
{
    private const float Tolerance = 1e-4f;

    public ConvexHull(IEnumerable<Vector3> points)
    {
        Corners = [.. points.Distinct()];
        Faces = FindFaces(Corners);
        // Flat, collinear or missing points yield no face at all, while a tetrahedron, the
        // simplest solid, has four.
        if (Faces.Length < 4)
            throw new ArgumentException("A convex collider needs points that enclose a volume.", nameof(points));
        Centroid = Corners.Aggregate(Vector3.Add) / Corners.Length;
    }

    /// <summary>
    /// The bits of i pick the corner: 5 gives (1, 0, 1), shifted to (0.5, -0.5, 0.5). Solid.Enclose
    /// recognises this instance by reference.
    /// </summary>
    public static ConvexHull UnitCube { get; } =
        new(Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f)));

    public Vector3[] Corners { get; }

    public Vector3 Centroid { get; }

    /// <summary>The face planes, with normals that point outwards.</summary>
    public Plane[] Faces { get; }

    // Trying every triple is quick enough for ramps and sectors, and has no trouble with coplanar points.
    private static Plane[] FindFaces(Vector3[] corners)
    {
        var faces = new List<Plane>();
        for (var a = 0; a < corners.Length; a++)
        for (var b = a + 1; b < corners.Length; b++)
        for (var c = b + 1; c < corners.Length; c++)
        {
            if (FaceThrough(corners[a], corners[b], corners[c], corners) is { } face && !IsKnown(face, faces))
                faces.Add(face);
        }
        return [.. faces];
    }

    /// <summary>
    /// Normals alone tell faces apart, since a convex solid has one face per outward direction.
    /// </summary>
    private static bool IsKnown(Plane face, List<Plane> faces) =>
        faces.Exists(known => Vector3.DistanceSquared(known.Normal, face.Normal) < Tolerance * Tolerance);

    private static Plane? FaceThrough(Vector3 a, Vector3 b, Vector3 c, Vector3[] corners)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Length() < Tolerance * Tolerance)
            return null;
        normal = Vector3.Normalize(normal);

        bool above = false,
            below = false;
        foreach (var corner in corners)
        {
            var height = Vector3.Dot(corner - a, normal);
            above |= height > Tolerance;
            below |= height < -Tolerance;
        }
        // Both true means that the plane cuts through the solid, both false that all corners lie
        // in it.
        if (above == below)
            return null;
        normal = above ? -normal : normal;
        return new Plane(normal, -Vector3.Dot(normal, a));
    }
}
