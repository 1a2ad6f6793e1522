using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Arenas.Props;

/// <summary>The shapes that props are made of. Unlike the kit's own, they are placed by their base.</summary>
internal static class BasicShapes
{
    public static MeshBuilder.SavedState At(this MeshBuilder kit, float x, float y, float z, float yaw = 0) =>
        kit.At(new(x, y, z), new(0, yaw, 0));

    public static MeshBuilder.SavedState In(this MeshBuilder kit, Surface surface)
    {
        var saved = kit.Scope();
        (kit.Pattern, kit.Mottle) = (surface.Pattern, surface.Mottle);
        return saved;
    }

    public static MeshBuilder.SavedState Glowing(this MeshBuilder kit)
    {
        var saved = kit.Scope();
        kit.Glow = 1;
        return saved;
    }

    public static MeshBuilder Block(
        this MeshBuilder kit,
        Vector3 foot,
        Vector3 size,
        Surface surface,
        float bevel = 0,
        float taper = 1
    )
    {
        using var finish = kit.In(surface);
        return kit.Box(foot + Vectors.Up * (size.Y / 2), size, surface.Color, bevel, top: new(taper));
    }

    public static MeshBuilder Post(
        this MeshBuilder kit,
        Vector3 foot,
        float radius,
        float height,
        Color color,
        int sides = 6
    ) => kit.Limb(foot, foot + Vectors.Up * height, radius, radius, color, sides);

    /// <summary>A rectangle on the plane at <paramref name="z"/>, facing +z, placed by the middle of its lower edge.</summary>
    public static MeshBuilder Panel(
        this MeshBuilder kit,
        float x,
        float y,
        float z,
        float width,
        float height,
        Color color,
        Color? top = null
    )
    {
        var (left, right) = (x - width / 2, x + width / 2);
        return kit.Polygon(
            [new(left, y, z), new(right, y, z), new(right, y + height, z), new(left, y + height, z)],
            [color, color, top ?? color]
        );
    }

    /// <summary>A panel whose top is a half circle.</summary>
    public static MeshBuilder ArchedPanel(
        this MeshBuilder kit,
        float x,
        float y,
        float z,
        float width,
        float height,
        Color color,
        Color? top = null
    )
    {
        const int steps = 6;
        var radius = width / 2;
        var arc = Enumerable
            .Range(0, steps + 1)
            .Select(step => float.SinCosPi((float)step / steps))
            .Select(at => new Vector3(x + at.CosPi * radius, y + height - radius + at.SinPi * radius, z));
        return kit.Polygon([new(x - radius, y, z), new(x + radius, y, z), .. arc], [color, color, top ?? color]);
    }

    public static MeshBuilder RoundPanel(
        this MeshBuilder kit,
        Vector3 center,
        float radius,
        Color color,
        int sides = 12
    )
    {
        using var placed = kit.At(center, new(90, 0, 0));
        return kit.Disc(Vector3.Zero, radius, color, sides);
    }

    /// <summary>A box against the wall at z = 0, which spares its back.</summary>
    public static MeshBuilder Ledge(
        this MeshBuilder kit,
        float x,
        float y,
        float width,
        float height,
        float depth,
        Color color
    )
    {
        var (left, right, top) = (x - width / 2, x + width / 2, y + height);
        return kit.Panel(x, y, depth, width, height, color)
            .Polygon([new(left, top, 0), new(left, top, depth), new(right, top, depth), new(right, top, 0)], color)
            .Polygon([new(left, y, 0), new(right, y, 0), new(right, y, depth), new(left, y, depth)], color)
            .Polygon([new(left, y, 0), new(left, y, depth), new(left, top, depth), new(left, top, 0)], color)
            .Polygon([new(right, y, 0), new(right, top, 0), new(right, top, depth), new(right, y, depth)], color);
    }

    /// <summary>Cloth or a leaf, seen from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder kit, Vector3[] points, Color color) =>
        kit.Polygon(points, color).Polygon([.. Enumerable.Reverse(points)], color);

    /// <summary>Builds on each wall of a box, front first, with the wall at z = 0 and +z out of it. Gives the wall's width and number.</summary>
    public static MeshBuilder OnWalls(this MeshBuilder kit, Vector3 size, Action<float, int> build, int walls = 4)
    {
        for (var wall = 0; wall < walls; wall++)
        {
            var (width, depth) = wall % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using var turned = kit.At(0, 0, 0, 90 * wall);
            using var moved = kit.At(0, 0, depth / 2);
            build(width, wall);
        }
        return kit;
    }

    /// <summary>The same on the front and the back only.</summary>
    public static MeshBuilder OnFaces(this MeshBuilder kit, Vector3 size, Action<float> build) =>
        kit.OnWalls(
            size,
            (width, wall) =>
            {
                if (wall % 2 == 0)
                    build(width);
            }
        );

    /// <summary>The middles of the equal parts, each about <paramref name="pitch"/> long, of a length centred on 0.</summary>
    public static float[] Bays(float length, float pitch)
    {
        var count = Math.Max(1, (int)MathF.Round(length / pitch));
        return [.. Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f))];
    }

    public static Vector3 Around(float degrees, float radius, float y = 0) =>
        Rotations.Euler(0, degrees, 0).Rotate(new(0, y, radius));

    public static float Between(this Random dice, float min, float max) => min + dice.NextSingle() * (max - min);

    public static T Pick<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
