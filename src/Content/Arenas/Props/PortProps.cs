/*
 * Builds dockside vehicles and structures on a MeshBuilder, each round its own origin. Large
 * masses go in first, then OnWalls runs a callback for each wall to lay windows and signs, with
 * small offsets deciding which panel shows in front. Sizes passed in stretch Bus, CallBox and
 * RiverBridge, while Crane and Freighter have fixed measures. Only Freighter uses dice.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;
using static Tarnvale.Engine.Mathematics.Color;

namespace Tarnvale.Content.Arenas.Props;

/// <summary>The street and river traffic of the docks.</summary>
internal static class PortProps
{
    private static readonly Color Glass = Hex(0x2c4466);
    private static readonly Color Shine = Hex(0x8ab8dc);
    private static readonly Color Ivory = Hex(0xf2ead4);
    private static readonly Color Soot = Hex(0x2a2d36);

    public static MeshBuilder Bus(this MeshBuilder kit, Vector3 size, Color paint)
    {
        // Raising the body by 0.3 and cutting its height by the same keeps its top at size.Y.
        kit.Block(new(0, 0.3f, 0), size - new Vector3(0, 0.3f, 0), paint, 0.22f)
            .Block(new(0, 0.05f, 0), new(size.X - 0.5f, 0.3f, size.Z - 0.8f), Soot)
            .Block(new(0, size.Y - 0.02f, 0), new(size.X - 0.6f, 0.08f, size.Z - 0.7f), Ivory)
            .Wheels(size.X / 2 + 0.05f, size.Z * 0.31f, 0.52f, 0.4f, Soot, Ivory)
            .Wheels(size.X / 2 + 0.05f, -size.Z * 0.28f, 0.52f, 0.4f, Soot, Ivory);
        return kit.OnWalls(
            size,
            (width, wall) =>
            {
                // Pane width comes from the number of bays returned, not from 1.15, so the panes
                // fill the wall whatever its width. The rows span 1.35 to 2.17 and 3 to 3.82,
                // which leaves the gap for the boards.
                var bays = Bays(width - 0.55f, 1.15f);
                foreach (var y in (float[])[1.35f, 3])
                foreach (var x in bays)
                    kit.Panel(x, y, 0.01f, (width - 0.55f) / bays.Length - 0.14f, 0.82f, Glass, Shine);
                // Odd walls are the long sides and stop after the advertisement. The ends go on to
                // bumpers and lamps, pale on wall 0 and orange on the other.
                if (wall % 2 == 1)
                {
                    kit.Panel(0, 2.32f, 0.01f, width - 2, 0.52f, Ivory)
                        .Panel(0.8f, 2.46f, 0.02f, 3.4f, 0.24f, Hex(0x2f6fb0))
                        .RoundPanel(new(-2, 2.58f, 0.02f), 0.22f, Hex(0xf0a62e));
                    return;
                }
                kit.Ledge(0, 0.35f, width - 0.3f, 0.2f, 0.1f, Soot)
                    .Panel(0, 0.65f, 0.01f, 0.9f, 0.45f, Soot)
                    .Panel(0, 2.36f, 0.01f, 1.5f, 0.45f, Soot);
                // Only what is added inside this scope glows, so the boards and bumpers stay
                // outside it.
                using (kit.Glowing())
                    kit.Panel(0, 2.49f, 0.02f, 1.2f, 0.18f, Hex(0xffc850))
                        .BothSides(_ =>
                            kit.RoundPanel(new(0.8f, 0.88f, 0.02f), 0.16f, wall == 0 ? Hex(0xfff4c8) : Hex(0xff8a40), 8)
                        );
            }
        );
    }

    public static MeshBuilder CallBox(this MeshBuilder kit, Vector3 size, Color paint) =>
        kit.Block(default, size with { Y = size.Y - 0.2f }, paint, 0.04f)
            .Block(new(0, size.Y - 0.24f, 0), new(size.X + 0.1f, 0.3f, size.Z + 0.1f), paint, 0.1f, 0.8f)
            .OnWalls(
                size,
                (width, _) =>
                {
                    kit.Panel(0, size.Y - 0.48f, 0.01f, width - 0.3f, 0.16f, Ivory);
                    // Two columns by four rows: pane % 2 picks x = -0.2 or 0.2, and the integer
                    // pane / 2 picks the row, so pane 5 sits at x = 0.2, y = 1.28. The top row
                    // ends at 1.99, so size.Y must exceed about 2.47 to clear the sign.
                    for (var pane = 0; pane < 8; pane++)
                        kit.Panel(
                            pane % 2 * 0.4f - 0.2f,
                            0.5f + pane / 2 * 0.39f,
                            0.01f,
                            0.33f,
                            0.32f,
                            Lerp(Glass, Shine, 0.2f + pane / 10f)
                        );
                }
            );

    public static MeshBuilder Crane(this MeshBuilder kit, Color paint)
    {
        // Two z values, mirrored in x, give four legs. Each brace starts near one leg and ends at
        // negative x near its opposite, so the mirrored pair crosses.
        foreach (var z in (float[])[-1, 1])
            kit.BothSides(_ =>
                kit.Beam(new(3, 0, 3 * z), new(1.2f, 16, 1.2f * z), 0.6f, 0.6f, paint)
                    .Beam(new(2.6f, 4, 2.6f * z), new(-1.7f, 11.5f, 1.7f * z), 0.3f, 0.3f, paint)
            );
        // The boom, stay and cable share the point (0, 31, 21), and the cable ends at 19, the top
        // of the hanging load (16.4 + 2.6). Move these together.
        return kit.Block(new(0, 16, -1), new(4, 3.4f, 7), paint, 0.3f)
            .Panel(0, 17.4f, 2.55f, 3, 1.4f, Glass)
            .Beam(new(0, 17, 2), new(0, 31, 21), 1, 1.1f, paint)
            .Beam(new(0, 19, -2), new(0, 26, -1), 0.6f, 0.6f, paint)
            .Beam(new(0, 26, -1), new(0, 31, 21), 0.16f, 0.16f, Soot)
            .Beam(new(0, 31, 21), new(0, 19, 21), 0.16f, 0.16f, Soot)
            .Block(new(0, 16.4f, 21), new(6, 2.6f, 2.5f), Hex(0x2f6fb0));
    }

    /// <summary>A coaster along z, floating at y = 0.</summary>
    public static MeshBuilder Freighter(this MeshBuilder kit, Random dice, Color[] cargo)
    {
        Vector2[] plan =
        [
            new(-4, -15),
            new(-2.6f, -17),
            new(2.6f, -17),
            new(4, -15),
            new(4, 10),
            new(2.6f, 15),
            new(0, 19),
            new(-2.6f, 15),
            new(-4, 10),
        ];
        // The plan is drawn flat, and this pitch turns its second axis to z and its extrusion to
        // vertical, with negative z upwards. The layers are centred on their z, so they meet at
        // heights 1 and 3.2, and the deck is at 3.6, where cargo and house stand.
        using (kit.At(Vector3.Zero, new(90, 0, 0)))
            kit.Extrude(plan, 1.2f, Hex(0xb8403a), z: -0.4f)
                .Extrude(plan, 2.2f, Hex(0x27405f), z: -2.1f)
                .Extrude(plan, 0.4f, Ivory, z: -3.4f);
        // Nine stacks of one or two boxes: the draw of 0 or 1 is the top tier, and the loop counts
        // down to the deck.
        foreach (var z in (float[])[-4.5f, 1.7f, 7.9f])
        foreach (var x in (float[])[-2.5f, 0, 2.5f])
            for (var tier = dice.Next(2); tier >= 0; tier--)
                kit.Block(new(x, 3.6f + tier * 2.3f, z), new(2.35f, 2.25f, 5.9f), dice.Pick(cargo));

        using var aft = kit.At(0, 3.6f, -12);
        var house = new Vector3(6.4f, 5.6f, 5);
        return kit.Block(default, house, Ivory, 0.2f)
            .OnWalls(house, (width, _) => kit.Panel(0, 4, 0.03f, width - 0.9f, 0.9f, Glass, Shine))
            .Lathe(
                new(0, 5.6f, -0.8f),
                [new(1.1f, 0), new(1, 1.6f), new(0.98f, 2.2f), new(0.95f, 2.9f), new(0, 2.9f)],
                [Hex(0xd5352f), Ivory, Soot],
                8
            );
    }

    /// <summary>A bridge of steel bows on stone piers, along x.</summary>
    public static MeshBuilder RiverBridge(this MeshBuilder kit, float length, Color stone, Color steel)
    {
        const int spans = 3;
        const int steps = 8;
        var span = length / spans;
        kit.Block(new(0, 6, 0), new(length + 20, 1.2f, 8), steel.Shaded(0.8f));
        foreach (var x in Structures.Ends(length, span))
            using (kit.At(x, 0, 0))
                kit.Block(default, new(4, 14, 9), stone, taper: 0.85f).Spire(14, 4.6f, 5, Hex(0x56647c));
        foreach (var middle in Bays(length, span))
        {
            // Follows half a sine wave over one span: y is 7 at both ends and 14 at step 4, level
            // with the piers' tops. The casts prevent integer division, which would flatten the
            // curve.
            Vector3 Bow(int step) =>
                new(middle + span * ((float)step / steps - 0.5f), 7 + 7 * float.SinPi((float)step / steps), -4);
            // Starts at 1 because each beam joins the previous point; the hangers drop to 6.5,
            // inside the deck's 6 to 7.2.
            for (var step = 1; step <= steps; step++)
                kit.Beam(Bow(step - 1), Bow(step), 0.7f, 0.7f, steel)
                    .Beam(Bow(step), Bow(step) with { Y = 6.5f }, 0.25f, 0.25f, steel);
        }
        return kit;
    }
}
