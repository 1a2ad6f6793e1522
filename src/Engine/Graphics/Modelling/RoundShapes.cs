using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Modelling;

/// <summary>Shapes made by joining rings of points. Each band between two rings costs 2 × sides triangles.</summary>
public static class RoundShapes
{
    /// <summary>A cylinder, cone or tapered limb between two points, closed at both ends.</summary>
    public static MeshBuilder Limb(
        this MeshBuilder kit,
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        Color color,
        int sides = 8
    ) => kit.Tube([(from, fromRadius), (to, toRadius)], color, sides);

    /// <summary>A pipe, horn, tail or bending limb along a path, closed at both ends.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder kit,
        ReadOnlySpan<(Vector3 Point, float Radius)> path,
        Color color,
        int sides = 8
    )
    {
        var rings = new Vector3[path.Length][];
        var across = MathF.Abs((path[1].Point - path[0].Point).Normalized().X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = path[i];
            var arriving = (point - path[Math.Max(i - 1, 0)].Point).Normalized();
            var axis = (arriving + (path[Math.Min(i + 1, path.Length - 1)].Point - point).Normalized()).Normalized();
            across = (across - axis * Vector3.Dot(across, axis)).Normalized();
            rings[i] = Ring(point, across * radius, Vector3.Cross(across, axis) * radius, sides);
        }
        return kit.Join(rings, [color], isClosed: true);
    }

    /// <summary>
    /// Turns (radius, height) points about the y axis. The outside is on the right of one who walks the profile,
    /// so a solid runs from bottom to top. The ends stay open unless their radius is 0.
    /// </summary>
    /// <param name="colors">One for each band; the last serves for the rest.</param>
    public static MeshBuilder Lathe(
        this MeshBuilder kit,
        Vector3 center,
        ReadOnlySpan<Vector2> profile,
        ReadOnlySpan<Color> colors,
        int sides = 10,
        Vector3 euler = default
    )
    {
        using var placed = kit.At(center, euler);
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Ring(
                Vector3.UnitY * profile[i].Y,
                Vector3.UnitX * profile[i].X,
                Vector3.UnitZ * profile[i].X,
                sides
            );
        return kit.Join(rings, colors, isClosed: false);
    }

    /// <summary>A body from level cross-sections, bottom to top, closed at both ends: torsos, heads, helmets, hulls.</summary>
    /// <param name="squareness">From 0 (ellipses) to 1 (nearly rectangles).</param>
    public static MeshBuilder Loft(
        this MeshBuilder kit,
        ReadOnlySpan<Section> sections,
        Color color,
        int sides = 8,
        float squareness = 0
    )
    {
        var rings = new Vector3[sections.Length][];
        var colors = new Color[sections.Length];
        for (var i = 0; i < rings.Length; i++)
        {
            var (y, halfWidth, halfDepth, z, from) = sections[i];
            rings[i] = Ring(new(0, y, z), Vector3.UnitX * halfWidth, Vector3.UnitZ * halfDepth, sides, squareness);
            colors[i] = color = from ?? color;
        }
        return kit.Join(rings, colors, isClosed: true);
    }

    /// <param name="roughness">How far, as a share of the radius, points are pushed in or out: rocks, foliage, clouds.</param>
    public static MeshBuilder Ball(
        this MeshBuilder kit,
        Vector3 center,
        Vector3 radii,
        Color color,
        int sides = 8,
        Vector3 euler = default,
        float roughness = 0,
        int seed = 0
    )
    {
        using var placed = kit.At(center, euler);
        var random = new Random(seed);
        var rings = new Vector3[Math.Max(3, sides / 2 + 1) + 1][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (rings.Length - 1f));
            rings[i] = Ring(new(0, -cos * radii.Y, 0), new(sin * radii.X, 0, 0), new(0, 0, sin * radii.Z), sides);
            if (roughness > 0 && sin > 0)
                for (var j = 0; j < sides; j++)
                    rings[i][j] *= 1 + roughness * (random.NextSingle() * 2 - 1);
        }
        return kit.Join(rings, [color], isClosed: false, splitsQuads: roughness > 0);
    }

    public static MeshBuilder Ball(this MeshBuilder kit, Vector3 center, float radius, Color color, int sides = 8) =>
        kit.Ball(center, new Vector3(radius), color, sides);

    /// <summary>A ring about the y axis: belts, tyres, rims.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder kit,
        Vector3 center,
        float radius,
        float thickness,
        Color color,
        int sides = 12,
        int tubeSides = 4,
        Vector3 euler = default
    )
    {
        var profile = new Vector2[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / tubeSides);
            profile[i] = new(radius - cos * thickness / 2, -sin * thickness / 2);
        }
        return kit.Lathe(center, profile, [color], sides, euler);
    }

    /// <summary>A flat disc or band facing +y whose colour runs from its inner to its outer edge.</summary>
    public static MeshBuilder Disc(
        this MeshBuilder kit,
        Vector3 center,
        float radius,
        Color color,
        int sides = 16,
        float innerRadius = 0,
        Color? innerColor = null
    )
    {
        var outer = Ring(center, Vector3.UnitZ * radius, Vector3.UnitX * radius, sides);
        if (innerRadius == 0 && innerColor is null)
            return kit.Polygon(outer, color);

        var inner = Ring(center, Vector3.UnitZ * innerRadius, Vector3.UnitX * innerRadius, sides);
        for (int i = 0, j = sides - 1; i < sides; j = i++)
            kit.Polygon([outer[j], outer[i], inner[i], inner[j]], [color, color, innerColor ?? color]);
        return kit;
    }

    // Starting half a step round puts a flat side, not an edge, on each axis.
    private static Vector3[] Ring(Vector3 center, Vector3 x, Vector3 z, int sides, float squareness = 0)
    {
        float Square(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - 0.8f * squareness), value);
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            points[i] = center + x * Square(cos) + z * Square(sin);
        }
        return points;
    }

    private static MeshBuilder Join(
        this MeshBuilder kit,
        Vector3[][] rings,
        ReadOnlySpan<Color> colors,
        bool isClosed,
        bool splitsQuads = false
    )
    {
        var sides = rings[0].Length;
        Vector3[] Quad(int band, int i) =>
            [rings[band][i], rings[band + 1][i], rings[band + 1][(i + 1) % sides], rings[band][(i + 1) % sides]];
        Vector3 Facet(int band, int i) => MeshBuilder.AreaVector(Quad(band, i % sides)).Normalized();

        // A turn sharper than 60° between bands is a crease, like the rim of a helmet, and stays sharp.
        Vector3 Normal(int band, int neighbour, int i)
        {
            var own = (Facet(band, i) + Facet(band, i + sides - 1)).Normalized();
            if (neighbour < 0 || neighbour > rings.Length - 2)
                return own;
            var other = (Facet(neighbour, i) + Facet(neighbour, i + sides - 1)).Normalized();
            return Vector3.Dot(own, other) > 0.5f ? own + other : own;
        }

        for (var band = 0; band < rings.Length - 1; band++)
        {
            var color = colors[Math.Min(band, colors.Length - 1)];
            for (var i = 0; i < sides; i++)
            {
                var quad = Quad(band, i);
                if (kit.Smooth)
                {
                    var (below, above) = (band - 1, band + 1);
                    kit.Polygon(
                        quad,
                        [color],
                        [
                            Normal(band, below, i),
                            Normal(band, above, i),
                            Normal(band, above, i + 1),
                            Normal(band, below, i + 1),
                        ],
                        [.. quad.Select(point => new Vector2(point.X + point.Z, point.Y))]
                    );
                }
                else if (splitsQuads)
                    kit.Polygon(quad.AsSpan(0, 3), color).Polygon([quad[0], quad[2], quad[3]], color);
                else
                    kit.Polygon(quad, color);
            }
        }

        if (isClosed)
            kit.Polygon(rings[0], colors[0]).Polygon([.. Enumerable.Reverse(rings[^1])], colors[^1]);
        return kit;
    }
}

/// <summary>A level cross-section of a loft, shifted forward by <paramref name="Z"/>. A colour holds from here upwards.</summary>
public readonly record struct Section(float Y, float HalfWidth, float HalfDepth, float Z = 0, Color? Color = null);
