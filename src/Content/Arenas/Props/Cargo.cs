/*
 * Models crates, barrels, sacks, logs, hay and containers, each filling roughly the size it is
 * given and standing on y = 0. Boxed goods start from a plain block and get thin panels a few
 * thousandths or hundredths in front of its faces, through OnWalls. Piles are laid in courses
 * whose number of items changes from one to the next, so the joints do not line up. The dice are
 * drawn from while building, so with a seeded Random the order of the draws is part of the look.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;
using static Tarnvale.Engine.Mathematics.Color;

namespace Tarnvale.Content.Arenas.Props;

/// <summary>Things that are stacked, stored and hidden behind.</summary>
internal static class Cargo
{
    public static MeshBuilder Crate(this MeshBuilder kit, Vector3 size, Color wood)
    {
        const float frame = 0.16f;
        var inner = Surface.Planks(wood.Shaded(0.82f));
        kit.Block(default, size, wood, 0.045f);
        // The frame is simply the margin of the block left bare round this panel, so both sides of
        // the crate must exceed 0.32. The panel is turned to lie flat and starts at the near
        // margin, since Panel places by the lower edge.
        using (kit.In(inner))
        using (kit.At(new(0, size.Y + 0.005f, 0), new(-90, 0, 0)))
            kit.Panel(0, frame - size.Z / 2, 0, size.X - 2 * frame, size.Z - 2 * frame, inner.Color);
        return kit.OnWalls(
            size,
            (width, _) =>
            {
                var (x, top) = (width / 2 - frame, size.Y - frame);
                using (kit.In(inner))
                    kit.Panel(0, frame, 0.005f, 2 * x, top - frame, inner.Color);
                // The brace runs from the lower left to the upper right corner of the frame, 0.01
                // in front of the inner panel. On a crate of size 1 that is from (-0.34, 0.16) to
                // (0.34, 0.84).
                kit.Polygon(
                    [
                        new(-x, frame, 0.015f),
                        new(0.12f - x, frame, 0.015f),
                        new(x, top - 0.12f, 0.015f),
                        new(x, top, 0.015f),
                        new(x - 0.12f, top, 0.015f),
                        new(-x, frame + 0.12f, 0.015f),
                    ],
                    wood.Shaded(1.06f)
                );
            }
        );
    }

    /// <param name="bulge">1 for a steel drum, more for a cask.</param>
    public static MeshBuilder Barrel(this MeshBuilder kit, Vector3 size, Color color, Color hoops, float bulge = 1.2f)
    {
        // Lets the profile run to 1 in radius and height, whatever the size.
        using var placed = kit.At(Vector3.Zero, scale: size * new Vector3(0.5f, 1, 0.5f));
        // For a bulge of 1.2 the ends are 0.833 wide and the shoulders 0.947. At 1 the sides are
        // straight, and the added 0.03 makes the hoops stand out.
        var (end, shoulder) = (1 / bulge, (1 + 1 / bulge) / 2 + 0.03f);
        return kit.Lathe(
            default,
            [
                new(end, 0),
                new(shoulder, 0.2f),
                new(shoulder + 0.02f, 0.28f),
                new(1, 0.5f),
                new(shoulder + 0.02f, 0.72f),
                new(shoulder, 0.8f),
                new(end, 1),
                new(end * 0.85f, 0.96f),
                new(0, 0.96f),
            ],
            [color, hoops, color, color, hoops, color, hoops, color.Shaded(0.9f)],
            9
        );
    }

    public static MeshBuilder Sacks(this MeshBuilder kit, Vector3 size, Color cloth, Random dice)
    {
        const int courses = 3;
        var height = size.Y / courses;
        for (var course = 0; course < courses; course++)
        {
            // Four sacks in the middle course and three in the others. Each is a little too wide
            // and too high, which closes the gaps that the random turns would open.
            var places = Bays(size.X, course == 1 ? size.X / 4 : size.X / 3);
            foreach (var x in places)
                using (kit.At(x, course * height, 0, dice.Between(-6, 6)))
                    kit.Block(
                        default,
                        new(size.X / places.Length + 0.04f, height + 0.05f, size.Z - 0.08f * course),
                        cloth.Shaded(dice.Between(0.9f, 1.06f)),
                        0.14f
                    );
        }
        return kit;
    }

    /// <summary>Logs along x.</summary>
    public static MeshBuilder Logs(this MeshBuilder kit, Vector3 size, Random dice)
    {
        // The centres lie at 1, 2.7 and 4.4 radii, so the top log ends at 5.4 radii, exactly the
        // height asked for.
        var radius = size.Y / 5.4f;
        // The middle course is one log shorter, which drops its logs into the hollows. With a
        // radius of 0.2 and a depth of 1.6 the courses hold 4, 3 and 4.
        for (var course = 0; course < 3; course++)
            foreach (var z in Bays(size.Z - course % 2 * 2 * radius, 2 * radius))
            {
                var (half, y) = (size.X / 2 - dice.Between(0, 0.2f), radius * (1 + course * 1.7f));
                var (bark, cut) = (Hex(0x7a5236).Shaded(dice.Between(0.88f, 1.12f)), Hex(0xe8c48a));
                kit.Lathe(
                    new(0, y, z),
                    [new(0, -half), new(radius, -half), new(radius, half), new(0, half)],
                    [cut, bark, cut],
                    7,
                    new(0, 0, 90)
                );
            }
        return kit;
    }

    public static MeshBuilder HayBales(this MeshBuilder kit, Vector3 size, Random dice)
    {
        for (var course = 0; course < 2; course++)
        {
            // Longer bales on top: a length of 3 gives three below and two above.
            var places = Bays(size.X, 1 + course * 0.4f);
            var bale = new Vector3(size.X / places.Length - 0.03f, size.Y / 2, size.Z);
            foreach (var x in places)
            {
                using var placed = kit.At(x, course * bale.Y, 0, dice.Between(-4, 4));
                var straw = new Surface(
                    Hex(0xe6bd4f).Shaded(dice.Between(0.92f, 1.05f)),
                    new(0.7f, 0.07f, 0.37f, 0, 0, 0.07f)
                );
                kit.Block(default, bale, straw.Color, 0.09f)
                    .BothSides(_ =>
                        kit.Block(new(bale.X / 4, 0.05f, 0), new(0.05f, bale.Y - 0.04f, bale.Z + 0.02f), Hex(0x9c6a2c))
                    );
                // The straw lies 0.004 out and the twine 0.01, so the twine stays visible on the
                // front and back.
                using (kit.In(straw))
                    kit.OnWalls(
                        bale,
                        (width, _) => kit.Panel(0, 0.09f, 0.004f, width - 0.18f, bale.Y - 0.18f, straw.Color)
                    );
            }
        }
        return kit;
    }

    /// <summary>A shipping container with its doors at +z.</summary>
    public static MeshBuilder Container(this MeshBuilder kit, Vector3 size, Color paint)
    {
        var frame = paint.Shaded(0.78f);
        kit.Block(new(0, 0.02f, 0), size - new Vector3(0.1f, 0.06f, 0.1f), Surface.Ribs(paint));
        return kit.OnWalls(
            size - new Vector3(0.1f),
            (width, wall) =>
            {
                // Each wall draws only the post at its right end, so the four walls together make
                // four corners.
                kit.Ledge(0, 0, width, 0.2f, 0.05f, frame)
                    .Ledge(0, size.Y - 0.18f, width, 0.18f, 0.05f, frame)
                    .Block(new(width / 2 - 0.04f, 0, -0.04f), new(0.22f, size.Y + 0.01f, 0.22f), frame);
                if (wall == 0)
                    foreach (var x in (float[])[-0.7f, -0.2f, 0.2f, 0.7f])
                        kit.Panel(x, 0.1f, 0.06f, 0.06f, size.Y - 0.2f, Hex(0xd8dde4));
                // The markings have fixed places from -1.8 to 1.8, so the long sides must be
                // longer than that.
                if (wall % 2 == 1)
                    kit.RoundPanel(new(-1.2f, size.Y / 2, 0.02f), 0.6f, Hex(0xf4efe2), 6)
                        .RoundPanel(new(-1.2f, size.Y / 2, 0.03f), 0.3f, paint, 6)
                        .Panel(0.7f, size.Y / 2, 0.02f, 2.2f, 0.34f, Hex(0xf4efe2))
                        .Panel(0.3f, size.Y / 2 - 0.34f, 0.02f, 1.4f, 0.16f, Hex(0xf4efe2));
            }
        );
    }
}
