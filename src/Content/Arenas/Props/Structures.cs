/*
 * Builds walls, decks, ramps, stairs, fences and arches on a mesh builder, centred on the origin
 * in x and z. Ramp and Stairs both climb from -z to +z and leave their sides to Cheeks, so a
 * change of slope has to be made in all three. Ends spaces the posts of the fences, and also the
 * house lines of a terrace. Trims and posts may stand slightly outside the given size.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;

namespace Tarnvale.Content.Arenas.Props;

/// <summary>What is walked on and hidden behind. Each fills the size of its collider.</summary>
internal static class Structures
{
    /// <summary>
    /// The coping's height is taken off the wall, so the top stays exactly at size.Y, which must be
    /// more than 0.18.
    /// </summary>
    public static MeshBuilder Wall(this MeshBuilder kit, Vector3 size, Surface face, Color coping)
    {
        const float cap = 0.18f;
        return kit.Block(default, size - new Vector3(0, cap, 0), face)
            .Block(new(0, size.Y - cap, 0), new(size.X + 0.12f, cap, size.Z + 0.14f), coping, 0.04f);
    }

    /// <summary>
    /// The layers overlap but end at different heights, so that no two tops coincide. For a height
    /// of 3 the walls stop at 2.75, the trim at 2.99 and the floor at 3.005, which leaves the trim
    /// showing as a border 0.28 wide.
    /// </summary>
    public static MeshBuilder Deck(this MeshBuilder kit, Vector3 size, Surface face, Surface floor, Color trim) =>
        kit.Block(default, size - new Vector3(0, 0.25f, 0), face)
            .Block(new(0, size.Y - 0.25f, 0), new(size.X + 0.16f, 0.24f, size.Z + 0.16f), trim, 0.04f)
            .Block(new(0, size.Y - 0.1f, 0), new(size.X - 0.4f, 0.105f, size.Z - 0.4f), floor)
            .Block(default, new(size.X + 0.12f, 0.3f, size.Z + 0.12f), face.Color.Shaded(0.8f));

    /// <summary>
    /// Only the slope and the sides are drawn. The high end at +z has no face, so it needs a deck
    /// or wall against it to look closed.
    /// </summary>
    public static MeshBuilder Ramp(this MeshBuilder kit, Vector3 size, Surface face, Surface floor, Color trim)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        using (kit.In(floor))
            kit.Polygon([new(-x, 0, -z), new(-x, size.Y, z), new(x, size.Y, z), new(x, 0, -z)], floor.Color);
        return kit.Cheeks(size, face, trim);
    }

    /// <summary>The collider is a plain slope, which runs through the middle of each step.</summary>
    public static MeshBuilder Stairs(this MeshBuilder kit, Vector3 size, Surface face, Color tread, Color trim)
    {
        // Rounding to whole steps keeps each rise near 0.22: a height of 2.4 gives 11 steps of
        // about 0.218. A height below 0.11 gives none, and only the sides are drawn.
        var steps = (int)MathF.Round(size.Y / 0.22f);
        var (rise, going, x) = (size.Y / steps, size.Z / steps, size.X / 2);
        for (var step = 0; step < steps; step++)
        {
            // Risers are shifted by half a going, so the slope of the collider crosses each riser
            // at half its height. With a height of 2.2 and a depth of 4 there are 10 steps, and
            // the first riser is at -1.8 instead of -2.
            var (low, high, near) = (step * rise, (step + 1) * rise, (step + 0.5f) * going - size.Z / 2);
            // The shift would push the last tread half a going past the end, so it is cut there:
            // in that example it runs from 1.8 to 2.
            var far = Math.Min(near + going, size.Z / 2);
            kit.Polygon(
                    [new(-x, low, near), new(-x, high, near), new(x, high, near), new(x, low, near)],
                    [tread.Shaded(0.95f), tread.Shaded(0.7f), tread.Shaded(0.7f), tread.Shaded(0.95f)]
                )
                .Polygon([new(-x, high, near), new(-x, high, far), new(x, high, far), new(x, high, near)], tread);
        }
        return kit.Cheeks(size, face, trim);
    }

    /// <summary>A close-boarded fence along x.</summary>
    public static MeshBuilder Hoarding(this MeshBuilder kit, Vector3 size, Surface boards, Color frame)
    {
        kit.Block(default, new(size.X - 0.1f, size.Y - 0.1f, size.Z * 0.4f), boards)
            .Block(new(0, size.Y - 0.12f, 0), new(size.X, 0.12f, size.Z * 0.8f), frame);
        // Shortening the length by the thickness keeps the end posts within size.X.
        foreach (var x in Ends(size.X - size.Z, 2))
            kit.Block(new(x, 0, 0), new(size.Z * 0.9f, size.Y + 0.1f, size.Z * 0.9f), frame);
        return kit;
    }

    /// <summary>An open fence along x, for the edge of the arena and beyond.</summary>
    public static MeshBuilder Railing(
        this MeshBuilder kit,
        float length,
        float height,
        float thickness,
        Color color,
        float pitch = 2.4f
    )
    {
        foreach (var x in Ends(length, pitch))
            kit.Block(new(x, 0, 0), new(thickness * 1.4f, height, thickness * 1.4f), color.Shaded(0.92f));
        foreach (var share in (float[])[0.25f, 0.55f, 0.85f])
            kit.Box(new(0, height * share, 0), new(length, thickness, thickness * 0.6f), color);
        return kit;
    }

    /// <summary>A span along x whose underside curves down to its ends.</summary>
    public static MeshBuilder Archway(this MeshBuilder kit, Vector3 size, float drop, Surface face, Color coping)
    {
        // The crown of the underside is at y = 0 and its ends hang down to -drop, so the origin is
        // at the crown and not at the foot. SinCosPi gives exactly 0 at the last step, where the
        // sine of a rounded pi could be slightly negative and turn the square root into NaN.
        const int steps = 10;
        var underside = Enumerable
            .Range(0, steps + 1)
            .Select(step => float.SinCosPi((float)step / steps))
            .Select(at => new Vector2(-at.CosPi * size.X / 2 * 0.99f, drop * (MathF.Sqrt(at.SinPi) - 1)));
        using (kit.In(face))
            kit.Extrude([.. underside, new(size.X / 2, size.Y), new(-size.X / 2, size.Y)], size.Z, face.Color);
        return kit.Block(new(0, size.Y, 0), new(size.X, 0.2f, size.Z + 0.24f), coping, 0.05f)
            .Box(new(0, 0.3f, 0), new(0.6f, 0.8f, size.Z + 0.2f), coping, top: new(1.4f, 1));
    }

    /// <summary>Both ends of a length centred on 0, and even places about <paramref name="pitch"/> apart between them.</summary>
    public static IEnumerable<float> Ends(float length, float pitch)
    {
        // At least one gap is kept, so a length shorter than the pitch still yields both ends. A
        // length of 9.6 at a pitch of 2.4 gives -4.8, -2.4, 0, 2.4 and 4.8.
        var count = Math.Max(1, (int)MathF.Round(length / pitch));
        return Enumerable.Range(0, count + 1).Select(i => length * ((float)i / count - 0.5f));
    }

    /// <summary>
    /// Closes the triangle under a slope from -z to +z and lays a beam along its edge. The corners
    /// are written for +x, and BothSides repeats them for the other side.
    /// </summary>
    private static MeshBuilder Cheeks(this MeshBuilder kit, Vector3 size, Surface face, Color trim) =>
        kit.BothSides(_ =>
        {
            var (x, z) = (size.X / 2, size.Z / 2);
            using (kit.In(face))
                kit.Polygon([new(x - 0.01f, 0, -z), new(x - 0.01f, size.Y, z), new(x - 0.01f, 0, z)], face.Color);
            kit.Beam(new(x - 0.1f, -0.02f, -z), new(x - 0.1f, size.Y - 0.02f, z), 0.3f, 0.3f, trim);
        });
}
