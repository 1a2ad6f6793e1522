/*
 * Models houses and their parts on a MeshBuilder, with a BuildingStyle carrying the colours and
 * measures. Building draws the walls and plinth, then lets OnWalls turn the kit to each wall in
 * turn, so Door, Window and a style's Frontage work in flat wall coordinates: x along the wall, y
 * up, z out of it. Roofs are separate calls that take the same size and start from its top. Parts
 * on a wall are thin layers at slightly different z, and that spacing keeps one from hiding or
 * flickering through another.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;
using static Tarnvale.Engine.Mathematics.Color;

namespace Tarnvale.Content.Arenas.Props;

internal sealed record BuildingStyle(Surface Wall, Color Trim, Color Door)
{
    /// <summary>
    /// Worked out once, when the style is constructed. A copy made by a with expression that
    /// changes Wall keeps the old plinth unless Plinth is set too.
    /// </summary>
    public Surface Plinth { get; init; } = Wall.Color.Shaded(0.8f);
    public float PlinthHeight { get; init; } = 0.7f;
    public Color Glass { get; init; } = Hex(0x2f4a6e);

    /// <summary>The windows shine, in the colour of <see cref="Glass"/>.</summary>
    public bool IsLit { get; init; }
    public bool IsArched { get; init; }
    public Color? Shutters { get; init; }

    /// <summary>Of the posts at the corners and the bands between storeys, if there are any.</summary>
    public Color? Framing { get; init; }
    /// <summary>
    /// Width, then height. An arched window needs a height of at least half its width, as the half
    /// circle is taken from the top of it.
    /// </summary>
    public Vector2 Window { get; init; } = new(0.95f, 1.35f);
    public float Storey { get; init; } = 3;
    public float Bay { get; init; } = 2.7f;

    /// <summary>Replaces the front's door and lowest windows. It is given the wall's width.</summary>
    public Action<float>? Frontage { get; init; }
}

/// <summary>Walls with windows and doors, and the roofs for them.</summary>
internal static class Buildings
{
    /// <summary>
    /// Fall for each unit of reach: an awning that reaches 2 out ends 0.7 below its hinge.
    /// </summary>
    public const float AwningSlope = 0.35f;

    /// <param name="walls">How many walls get their detail: 1 for a house of which only the front is seen.</param>
    public static MeshBuilder Building(this MeshBuilder kit, Vector3 size, BuildingStyle style, int walls = 4)
    {
        kit.Block(default, size, style.Wall)
            .Block(default, new(size.X + 0.14f, style.PlinthHeight, size.Z + 0.14f), style.Plinth);
        // Half a unit short still counts as a full storey. With storeys of 3, a height of 5.6
        // gives two and 5.4 gives one.
        var storeys = Math.Max(1, (int)((size.Y + 0.5f) / style.Storey));
        if (style.Framing is { } framing)
            kit.Frame(size, storeys, style.Storey, framing);

        return kit.OnWalls(
            size,
            (width, wall) =>
            {
                // A margin of 0.4 is kept at each corner. A wall 8 wide with bays of 2.7 gets
                // three, centred at -2.4, 0 and 2.4.
                var bays = Bays(width - 0.8f, style.Bay);
                var hasFrontage = wall == 0 && style.Frontage is not null;
                if (hasFrontage)
                    style.Frontage!(width);
                // A frontage takes over the lowest storey, so the windows start one up. Otherwise
                // the front and back each get a door in the middle bay, or the one right of the
                // middle if the count is even. Lowest windows sit at least 0.25 above the plinth,
                // which stands out further than their glass and would cover it.
                for (var storey = hasFrontage ? 1 : 0; storey < storeys; storey++)
                    foreach (var x in bays)
                        if (storey == 0 && wall % 2 == 0 && x == bays[bays.Length / 2])
                            kit.Door(x, new(1.3f, 2.3f), style);
                        else
                            kit.Window(
                                x,
                                storey * style.Storey
                                    + (storey == 0 ? Math.Max(1.1f, style.PlinthHeight + 0.25f) : 0.85f),
                                style
                            );
            },
            walls
        );
    }

    public static MeshBuilder Window(this MeshBuilder kit, float x, float y, BuildingStyle style)
    {
        var (width, height) = (style.Window.X, style.Window.Y);
        // The colour at the top of the glass, which blends down into Glass: pale sky blue by day,
        // or a shade with full red when lit.
        var shine = style.IsLit ? style.Glass.Shaded(0.86f) with { R = 1 } : Lerp(style.Glass, Hex(0xa8d8f8), 0.6f);
        kit.Opening(x, y - 0.04f, 0.03f, width + 0.26f, height + 0.18f, style.IsArched, style.Trim);
        // Both branches give a saved state, so the glow ends with this block and the bars, sill
        // and shutters stay unlit.
        using (style.IsLit ? kit.Glowing() : kit.Scope())
            kit.Opening(x, y + 0.06f, 0.045f, width, height - 0.06f, style.IsArched, style.Glass, shine);
        kit.Panel(x, y, 0.06f, 0.07f, height, style.Trim)
            .Panel(x, y + height * 0.56f, 0.062f, width, 0.07f, style.Trim)
            .Ledge(x, y - 0.14f, width + 0.44f, 0.13f, 0.18f, style.Trim);
        // A shutter's inner edge lies 0.14 beyond the glass, just clear of the surround, which
        // ends at 0.13.
        if (style.Shutters is { } shutters)
            foreach (var side in (float[])[-1, 1])
                kit.Panel(
                    x + side * (width / 2 + 0.33f),
                    y,
                    0.05f,
                    0.38f,
                    style.IsArched ? height * 0.75f : height,
                    shutters
                );
        return kit;
    }

    public static MeshBuilder Door(this MeshBuilder kit, float x, Vector2 size, BuildingStyle style)
    {
        // The ledge gives the surround its thickness, just behind its face. Under an arch it stops
        // where the curve begins, since square corners would show beside it: a door 0.75 by 2 has
        // its ledge end at 1.625.
        kit.Opening(x, 0, 0.1f, size.X + 0.4f, size.Y + 0.2f, style.IsArched, style.Trim)
            .Ledge(x, 0, size.X + 0.4f, style.IsArched ? size.Y - size.X / 2 : size.Y + 0.2f, 0.095f, style.Trim);
        using (kit.In(Surface.Boards(style.Door)))
            kit.Opening(x, 0, 0.115f, size.X, size.Y, style.IsArched, style.Door);
        return kit.RoundPanel(new(x + size.X * 0.3f, 1.05f, 0.13f), 0.07f, Hex(0xf2c14e), 6)
            .Ledge(x, 0, size.X + 0.6f, 0.1f, 0.35f, style.Plinth.Color);
    }

    /// <summary>A striped canopy that slopes away from the wall at z = 0.</summary>
    public static MeshBuilder Awning(
        this MeshBuilder kit,
        Vector3 hinge,
        float width,
        float reach,
        Color first,
        Color second
    )
    {
        using var placed = kit.At(hinge);
        var stripes = Bays(width, 0.45f);
        // Neighbouring stripes share their edges, so half of one stripe's exact width is used and
        // not half of the nominal 0.45.
        var (half, drop) = (width / stripes.Length / 2, -reach * AwningSlope);
        for (var i = 0; i < stripes.Length; i++)
        {
            var (left, right, color) = (stripes[i] - half, stripes[i] + half, i % 2 == 0 ? first : second);
            // Each stripe is a sloping strip and a pointed flap hanging from its outer edge, 0.14
            // deep at the sides and 0.24 in the middle.
            kit.Sheet([new(left, 0, 0), new(left, drop, reach), new(right, drop, reach), new(right, 0, 0)], color)
                .Sheet(
                    [
                        new(left, drop, reach),
                        new(left, drop - 0.14f, reach),
                        new(stripes[i], drop - 0.24f, reach),
                        new(right, drop - 0.14f, reach),
                        new(right, drop, reach),
                    ],
                    color
                );
        }
        return kit;
    }

    /// <summary>A roof on a box of this size, with its ridge along z.</summary>
    public static MeshBuilder GableRoof(
        this MeshBuilder kit,
        Vector3 size,
        float rise,
        Surface cover,
        Surface gable,
        Color trim,
        float overhang = 0.45f,
        float thickness = 0.16f
    ) => kit.PitchedRoof(size, [new(size.X / 2, 0), new(0, rise)], cover, gable, trim, overhang, thickness);

    /// <param name="slope">One side of the gable, from the eave up to the ridge at x = 0.</param>
    public static MeshBuilder PitchedRoof(
        this MeshBuilder kit,
        Vector3 size,
        Vector2[] slope,
        Surface cover,
        Surface gable,
        Color trim,
        float overhang,
        float thickness
    )
    {
        using var placed = kit.At(0, size.Y, 0);
        // The gable is the slope followed by its mirror image without the ridge, which would
        // otherwise appear twice. A width of 6 and a rise of 2 give (3, 0), (0, 2), (-3, 0).
        using (kit.In(gable))
            kit.Extrude(
                [.. slope, .. Enumerable.Reverse(slope[..^1]).Select(point => point with { X = -point.X })],
                size.Z,
                gable.Color
            );

        // The eave is pushed out along the first segment's own direction, so the overhang
        // continues the slope downwards. The slope therefore needs at least two distinct points.
        Vector2[] line = [slope[0] + Vector2.Normalize(slope[0] - slope[1]) * overhang, .. slope[1..]];
        var depth = size.Z + 2 * overhang;
        return kit.BothSides(_ =>
        {
            for (var i = 1; i < line.Length; i++)
            {
                // Each segment is a trim board 0.2 high with the cover lying on it. The cover is
                // 0.12 longer, so it juts 0.06 past the trim at both ends.
                var (low, high, lift) = (line[i - 1], line[i], new Vector2(0, 0.2f));
                var top = lift + new Vector2(0, thickness);
                kit.Extrude([low, high, high + lift, low + lift], depth, trim);
                using (kit.In(cover))
                    kit.Extrude([low + lift, high + lift, high + top, low + top], depth + 0.12f, cover.Color);
            }
        });
    }

    /// <summary>A cornice and a low wall round the top of a box.</summary>
    public static MeshBuilder FlatRoof(this MeshBuilder kit, Vector3 size, Surface wall, Color trim, Surface deck) =>
        kit.Block(new(0, size.Y - 0.2f, 0), new(size.X + 0.4f, 0.28f, size.Z + 0.4f), trim)
            .Block(new(0, size.Y, 0), new(size.X - 0.1f, 0.5f, size.Z - 0.1f), wall)
            .Block(new(0, size.Y + 0.5f, 0), new(size.X + 0.1f, 0.12f, size.Z + 0.1f), trim)
            .Block(new(0, size.Y + 0.55f, 0), new(size.X - 0.6f, 0.09f, size.Z - 0.6f), deck);

    /// <summary>A dome on a drum, with a finial. Above 1, the swell makes it an onion.</summary>
    public static MeshBuilder Dome(
        this MeshBuilder kit,
        Vector3 foot,
        float radius,
        Color color,
        Color trim,
        float swell = 1
    )
    {
        // The profile is written in radii, and this scale turns it into real size. At a swell of 1
        // the tip stands 1.95 radii above the foot; at 1.2 the belly is 1.128 wide and passes the
        // 1.08 rim.
        using var placed = kit.At(foot, scale: new(radius));
        return kit.Lathe(
            default,
            [
                new(1, 0),
                new(1, 0.3f),
                new(1.08f, 0.32f),
                new(1.08f, 0.4f),
                new(0.96f, 0.42f),
                new(0.94f * swell, 0.72f),
                new(0.76f * swell, 1.05f),
                new(0.44f * swell, 1.3f),
                new(0.06f, 1.4f * swell),
                new(0.12f, 1.4f * swell + 0.14f),
                new(0, 1.4f * swell + 0.55f),
            ],
            [trim, trim, trim, trim, color, color, color, color, Hex(0xf6c445)],
            12
        );
    }

    /// <summary>A four-sided point on a square of this width.</summary>
    public static MeshBuilder Spire(this MeshBuilder kit, float y, float width, float height, Surface cover) =>
        kit.Block(new(0, y, 0), new(width, height * 0.25f, width), cover, taper: 0.6f)
            .Block(new(0, y + height * 0.25f, 0), new(width * 0.6f, height * 0.75f, width * 0.6f), cover, taper: 0.03f)
            .Ball(new(0, y + height + width * 0.04f, 0), width * 0.06f, Hex(0xf6c445), 6);

    public static MeshBuilder ClockFace(this MeshBuilder kit, float y, float radius, Color rim)
    {
        var ink = Hex(0x2a2f3d);
        kit.RoundPanel(new(0, y, 0.05f), radius, rim, 16)
            .RoundPanel(new(0, y, 0.09f), radius * 0.84f, Hex(0xfff6dc), 16);
        // Each hand starts 0.08 radii behind the centre, so it crosses the pivot, and ends at its
        // length, inside the 0.84 of the dial.
        foreach (var (angle, length) in (ReadOnlySpan<(float, float)>)[(-50, 0.48f), (62, 0.72f)])
            using (kit.At(new(0, y, 0), new(0, 0, angle)))
                kit.Panel(0, -0.08f * radius, 0.13f, 0.1f * radius, (length + 0.08f) * radius, ink);
        return kit;
    }

    private static MeshBuilder Opening(
        this MeshBuilder kit,
        float x,
        float y,
        float z,
        float width,
        float height,
        bool isArched,
        Color color,
        Color? top = null
    ) => isArched ? kit.ArchedPanel(x, y, z, width, height, color, top) : kit.Panel(x, y, z, width, height, color, top);

    private static void Frame(this MeshBuilder kit, Vector3 size, int storeys, float storey, Color color)
    {
        // Starts at 1, so a single storey has no band.
        for (var level = 1; level < storeys; level++)
            kit.Block(new(0, level * storey - 0.1f, 0), new(size.X + 0.16f, 0.24f, size.Z + 0.16f), color);
        // The posts stand out 0.11 from the wall and the bands only 0.08, so posts pass in front.
        // The missing 0.01 of height keeps their tops off the plane of the wall's top.
        foreach (var x in (float[])[-1, 1])
        foreach (var z in (float[])[-1, 1])
            kit.Block(
                new(x * (size.X / 2 - 0.1f), 0, z * (size.Z / 2 - 0.1f)),
                new(0.42f, size.Y - 0.01f, 0.42f),
                color
            );
    }
}
