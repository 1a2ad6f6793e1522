/*
 * Models the larger farm pieces on a MeshBuilder. Round bodies are lathe profiles, listed as
 * radius and position along the axis, with a colour for each band between points; flat details are
 * then placed on them in a shifted or turned kit. Such a shift lasts until its using ends, so
 * parts that belong to the whole model must be drawn before or outside it.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;
using static Tarnvale.Engine.Mathematics.Color;

namespace Tarnvale.Content.Arenas.Props;

internal static class FarmProps
{
    private static readonly Color Tyre = Hex(0x30333b);
    private static readonly Color Spar = Hex(0x7a5234);

    public static MeshBuilder Tractor(this MeshBuilder kit, Color paint)
    {
        var (cab, hub) = (new Vector3(1.4f, 1.25f, 1.4f), Hex(0xf4d04a));
        kit.Block(new(0, 0.4f, 0), new(1, 0.6f, 3.4f), Tyre)
            .Block(new(0, 0.85f, 0.95f), new(1.15f, 0.9f, 1.9f), paint, 0.16f)
            .Block(new(0, 0.8f, -0.75f), new(1.45f, 0.7f, 1.7f), paint, 0.08f)
            .Wheels(1.15f, -0.9f, 0.88f, 0.48f, Tyre, hub)
            .Wheels(0.98f, 1.25f, 0.52f, 0.34f, Tyre, hub)
            .Post(new(0.36f, 1.7f, 1.1f), 0.07f, 1, Tyre)
            .Panel(0, 1, 1.91f, 0.7f, 0.4f, Tyre)
            .BothSides(_ =>
                kit.RoundPanel(new(0.28f, 1.5f, 1.91f), 0.1f, Hex(0xfff4c8), 8)
                    .Block(new(0.92f, 1.78f, -0.9f), new(0.54f, 0.1f, 1.3f), paint)
            );
        // Lasts to the end of the method, so only the cab is moved. Its base is 0.1 below the top
        // of the rear body, which leaves no gap.
        using var placed = kit.At(0, 1.4f, -0.7f);
        return kit.Block(default, cab, paint.Shaded(0.8f))
            .OnWalls(cab, (width, _) => kit.Panel(0, 0.3f, 0.01f, width - 0.22f, 0.85f, Hex(0x35527a), Hex(0xa4d0ec)))
            .Block(new(0, cab.Y, 0), new(1.7f, 0.16f, 1.75f), Hex(0xf2ecdc), 0.06f);
    }

    /// <summary>A round bale lying with its axis along z.</summary>
    public static MeshBuilder HayRoll(this MeshBuilder kit, Vector3 size, Color straw)
    {
        // The radius is a little over half the height because the roll sinks into the ground by a
        // tenth of it. At a height of 2 the radius is 1.08 and the roll spans about -0.11 to 2.05.
        var (radius, end, dark, twine) = (size.Y * 0.54f, size.Z / 2, straw.Shaded(0.84f), Hex(0xa8742e));
        // From the centre of one end face, over the rim, to the twine near the middle. The points
        // keep their order only if the roll is longer than 1.16.
        Vector2[] half =
        [
            new(0, end),
            new(radius * 0.25f, end),
            new(radius * 0.45f, end - 0.04f),
            new(radius * 0.68f, end),
            new(radius * 0.88f, end - 0.03f),
            new(radius, end - 0.16f),
            new(radius, 0.42f),
            new(radius, 0.35f),
        ];
        Color[] bands = [dark, straw, dark, straw, straw, straw, twine];
        // The mirrored half comes first, then the half reversed, so the profile runs from end to
        // end. Its 16 points leave 15 bands: seven, one of straw joining the halves, and seven
        // more. Adding a point means adding a band colour.
        return kit.Lathe(
            new(0, radius * 0.9f, 0),
            [.. half.Select(ring => ring with { Y = -ring.Y }), .. Enumerable.Reverse(half)],
            [.. bands, straw, .. Enumerable.Reverse(bands)],
            12,
            new(90, 0, 0)
        );
    }

    public static MeshBuilder Silo(this MeshBuilder kit, Vector3 size, Color steel, Color cap)
    {
        var radius = size.X / 2;
        kit.Post(default, radius + 0.08f, 0.6f, Hex(0xa8a296), 14);
        using (kit.In(new(steel, new(40, 0.45f, 0, 0.06f, -0.15f, 0.05f))))
            kit.Post(default, radius, size.Y, steel, 14);
        // Bays are centred on 0, hence the added half height. A silo 10.4 high has hoops at 1.3,
        // 3.9, 6.5 and 9.1.
        foreach (var y in Bays(size.Y, 2.6f))
            kit.Lathe(
                new(0, y + size.Y / 2, 0),
                [new(radius, 0), new(radius + 0.09f, 0.1f), new(radius, 0.2f)],
                [steel.Shaded(0.75f)],
                14
            );
        // Stands the ladder 0.1 off the wall on the -x side. It begins 2 above the ground, so the
        // silo must be higher than that.
        using (kit.At(-radius - 0.1f, 0, 0, 90))
        {
            kit.BothSides(_ => kit.Block(new(0.28f, 2, 0), new(0.06f, size.Y - 2, 0.06f), Tyre));
            for (var y = 2.3f; y < size.Y; y += 0.6f)
                kit.Sheet(
                    [new(-0.28f, y, 0), new(0.28f, y, 0), new(0.28f, y + 0.06f, 0), new(-0.28f, y + 0.06f, 0)],
                    Tyre
                );
        }
        return kit.Lathe(
            new(0, size.Y, 0),
            [
                new(radius, -0.1f),
                new(radius + 0.22f, 0),
                new(radius * 0.8f, radius * 0.5f),
                new(radius * 0.4f, radius * 0.8f),
                new(0, radius * 0.9f),
            ],
            [cap],
            14
        );
    }

    /// <summary>A tower mill whose sails face +x.</summary>
    public static MeshBuilder Windmill(this MeshBuilder kit, Vector3 size, Color wall, Color cap)
    {
        var radius = size.X / 2;
        using (kit.In(Surface.Blocks(wall)))
            kit.Lathe(
                default,
                [new(radius + 0.1f, 0), new(radius + 0.05f, 1.2f), new(radius - 0.1f, size.Y)],
                [Hex(0xa8a296), wall],
                8
            );
        kit.Lathe(
            new(0, size.Y, 0),
            [new(1, -0.3f), new(radius + 0.45f, 0), new(radius + 0.1f, 1.3f), new(0, 2.6f)],
            [cap],
            8
        );

        using var turned = kit.At(0, 0, 0, 90);
        var style = new BuildingStyle(wall, Spar, cap) { IsArched = true, Window = new(0.5f, 0.9f) };
        // The flats of an eight-sided tower lie at only about 0.92 of the radius of its corners,
        // so the door and window are set at 0.93 rather than at the full radius.
        using (kit.At(0, 0, radius * 0.93f))
            kit.Door(0, new(0.75f, 2), style).Window(0, 3.6f, style);
        kit.Limb(new(0, size.Y, 0), new(0, size.Y, radius + 1), 0.3f, 0.3f, Spar);
        // The sails turn in a plane 0.7 beyond the tower's radius, clear of the cap's eave at 0.45
        // and short of the axle's tip at 1. They reach about 5.7 from the hub, so a tower higher
        // than that keeps them off the ground.
        for (var sail = 0; sail < 4; sail++)
            using (kit.At(new(0, size.Y, radius + 0.7f), new(0, 0, 28 + 90 * sail)))
                kit.Block(default, new(0.18f, 5.6f, 0.18f), Spar)
                    .Block(
                        new(0.75f, 1.2f, 0),
                        new(1.35f, 4.3f, 0.06f),
                        new Surface(wall, new(0.47f, 0.6f, 0, 0.07f, -0.45f, 0.02f))
                    );
        return kit;
    }

    /// <summary>
    /// Has a fixed size, 2 wide and 2.76 high, with its basket on the ground. The envelope's mouth
    /// is at 0.4 and the basket ends at 0.22, leaving an open gap between them.
    /// </summary>
    public static MeshBuilder Balloon(this MeshBuilder kit, Color first, Color second) =>
        kit.Lathe(
                default,
                [
                    new(0.2f, 0.4f),
                    new(0.65f, 1),
                    new(0.95f, 1.5f),
                    new(1, 1.9f),
                    new(0.8f, 2.4f),
                    new(0.4f, 2.7f),
                    new(0, 2.76f),
                ],
                [first, second, first, second, first],
                10
            )
            .Block(default, new(0.28f, 0.22f, 0.28f), Spar);
}
