using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;

namespace Tarnvale.Content.Arenas.Props;

/// <summary>The ground, and the country beyond the walls.</summary>
internal static class Landscape
{
    // Enough for the depth buffer, and too little for feet or shadows to show it.
    private const float LayerHeight = 0.003f;

    /// <summary>A rectangle of floor. Higher layers lie on lower ones; two on one layer must not overlap.</summary>
    public static MeshBuilder Floor(
        this MeshBuilder kit,
        float x,
        float z,
        float width,
        float depth,
        Surface surface,
        int layer = 0,
        float yaw = 0
    )
    {
        using var finish = kit.In(surface);
        using var placed = kit.At(x, layer * LayerHeight, z, yaw);
        var (w, d) = (width / 2, depth / 2);
        return kit.Polygon([new(-w, 0, -d), new(-w, 0, d), new(w, 0, d), new(w, 0, -d)], surface.Color);
    }

    public static MeshBuilder RoundFloor(
        this MeshBuilder kit,
        float x,
        float z,
        float radius,
        Surface surface,
        int layer,
        int sides = 24
    )
    {
        using var finish = kit.In(surface);
        return kit.Disc(new(x, layer * LayerHeight, z), radius, surface.Color, sides);
    }

    /// <summary>An uneven oval of floor.</summary>
    public static MeshBuilder Patch(
        this MeshBuilder kit,
        float x,
        float z,
        Vector2 radii,
        Surface surface,
        int layer,
        Random dice
    )
    {
        const int sides = 13;
        using var finish = kit.In(surface);
        var rim = Enumerable.Range(0, sides).Select(i => Around(360f * (i + dice.Between(0, 0.7f)) / sides, 1));
        return kit.Polygon(
            [.. rim.Select(point => new Vector3(x + point.X * radii.X, layer * LayerHeight, z + point.Z * radii.Y))],
            surface.Color
        );
    }

    /// <summary>Level ground out to the horizon, in rings so that the haze thickens evenly.</summary>
    public static MeshBuilder Plain(this MeshBuilder kit, Color color, float y = -0.05f)
    {
        float[] radii = [0, 60, 90, 130, 200, 300, 480];
        for (var i = 1; i < radii.Length; i++)
            kit.Disc(new(0, y, 0), radii[i], color, 14, radii[i - 1]);
        return kit;
    }

    /// <summary>Builds at even bearings round the centre, each at a random distance and facing inwards.</summary>
    public static MeshBuilder Encircle(
        this MeshBuilder kit,
        int count,
        float nearest,
        float farthest,
        Random dice,
        Action build,
        float from = 0,
        float to = 360
    )
    {
        for (var i = 0; i < count; i++)
        {
            var bearing = from + (to - from) * (i + dice.Between(0, 0.8f)) / count;
            using (kit.At(Around(bearing, dice.Between(nearest, farthest)), new(0, bearing + 180, 0)))
                build();
        }
        return kit;
    }

    /// <summary>A rough mound from (radius, height) rings, bottom to top, with a colour for each band. Jag makes the bands zigzag.</summary>
    public static MeshBuilder Crag(
        this MeshBuilder kit,
        Vector2[] profile,
        Color[] colors,
        Random dice,
        int sides = 8,
        float roughness = 0.16f,
        float jag = 0
    )
    {
        var rings = profile
            .Select(ring =>
                Enumerable
                    .Range(0, sides)
                    .Select(i =>
                        Around(
                            360f * i / sides,
                            ring.X * (1 + dice.Between(-roughness, roughness) - jag * (i % 2 - 0.5f)),
                            ring.Y
                                * (
                                    ring.X > 0
                                        ? 1 + dice.Between(-roughness, roughness) * 0.7f + jag * (i % 2 - 0.5f)
                                        : 1
                                )
                        )
                    )
                    .ToArray()
            )
            .ToArray();
        for (var band = 1; band < rings.Length; band++)
        for (int i = 0, j = sides - 1; i < sides; j = i++)
        {
            var (low, high, color) = (rings[band - 1], rings[band], colors[Math.Min(band, colors.Length) - 1]);
            kit.Polygon([low[j], low[i], high[i]], color).Polygon([low[j], high[i], high[j]], color);
        }
        return kit;
    }

    public static MeshBuilder Hill(this MeshBuilder kit, float radius, float height, Color color, Random dice) =>
        kit.Crag(
            [new(radius, 0), new(radius * 0.7f, height * 0.55f), new(radius * 0.36f, height * 0.9f), new(0, height)],
            [color],
            dice,
            9,
            0.1f
        );

    public static MeshBuilder Pebble(this MeshBuilder kit, float radius, Color color, Random dice) =>
        kit.Crag([new(radius, 0), new(radius * 0.6f, radius * 0.55f), new(0, radius * 0.65f)], [color], dice, 5);

    /// <summary>A far building whose windows are a band on each storey.</summary>
    public static MeshBuilder FarBlock(
        this MeshBuilder kit,
        Vector3 size,
        Color wall,
        Color windows,
        float storey = 3.6f
    )
    {
        kit.Block(default, size, wall)
            .Block(new(0, size.Y, 0), new(size.X * 0.55f, 2, size.Z * 0.55f), wall.Shaded(0.88f));
        return kit.OnWalls(
            size,
            (width, side) =>
            {
                for (var y = size.Y - storey; y > 4 && side != 2; y -= storey)
                    kit.Panel(0, y, 0.15f, width - 1.6f, storey * 0.5f, windows);
            }
        );
    }
}
