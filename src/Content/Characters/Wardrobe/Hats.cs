/*
 * Adds headgear to a figure, from caps and helmets to horns and crowns. Each method opens OnHead,
 * which sets the origin to the middle of the head and scales by Body.Head, draws into f.Kit, and
 * lets the scope close on return. Cloth and simple helmets go through Hair.Dome with a list of hem
 * heights, and other shapes are turned, lofted or laid out as sheets. Methods that take sizes
 * return a Piece holding them, while the rest match Piece as they are. Parts that shine are drawn
 * inside Glowing, which confines the glow to them.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

internal static class Hats
{
    /// <summary>
    /// Hem heights for Dome at 0, 36, 72, 108, 144 and 180 degrees from the brow. Hats share these
    /// arrays, so a change here moves the hem of each hat that uses them.
    /// </summary>
    private static readonly float[] Level = [7, 7, 5, 4, 2, 1];
    /// <summary>
    /// The ears reach down to about -6, so the hem drops to -6 and -8 on either side of them while
    /// the brow stays clear.
    /// </summary>
    private static readonly float[] OverEars = [7, 7, -6, -8, -9, -9];

    public static void Miner(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Accent, 2.2f, Level, f.Livery.Accent.Shaded(0.85f), flare: 2.8f);
        // The ridge is sunk into the crown, which tops out at 19.2, and the lamp's housing starts
        // inside the shell, so neither shows a gap.
        f.Kit.Box(new(0, 18, -1), new(5, 4, 20), f.Livery.Accent.Shaded(0.85f))
            .Limb(new(0, 14, 11), new(0, 14, 18), 3.8f, 4.8f, f.Livery.Gear);
        // The lens sits 0.1 ahead of the housing's end, so the two faces don't share a plane.
        f.Glowing(() => f.Kit.Oval(f.Livery.Light, new(0, 14, 18.1f), 7.4f, 7.4f));
    }

    public static void Helmet(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Main, 2.8f, OverEars, f.Livery.Accent, flare: 0.8f);
    }

    public static void IronCap(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Metal, 2, Level, f.Livery.Accent, flare: 0.6f, rise: 2);
        // A guard down the nose, standing ahead of the face.
        f.Kit.Box(new(0, 4.5f, 16), new(2.6f, 11, 1.6f), f.Livery.Accent);
    }

    public static void Beret(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Gear, 1, [8, 8, 7, 6, 4, 3]);
        // The Dome is only the fitted part round the head; this flattened, tilted ball overhangs
        // it as the cloth.
        f.Kit.Ball(new(2.5f, 15, 0), new Vector3(18.5f, 6.4f, 17), f.Livery.Accent, 8, new(-6, 0, -14))
            .Oval(f.Livery.Metal, new(-5, 14, 16.6f), 4.4f, 5, 6);
    }

    public static void Cap(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Main, 1.6f, Level, f.Livery.Accent);
        // The peak is a flattened ball whose rear half is buried in the head, so only its front
        // shows.
        f.Kit.Ball(new(0, 10, 16), new Vector3(13, 1.8f, 11), f.Livery.Accent, 8, new(-16, 0, 0));
    }

    public static void Beanie(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Accent, 1.8f, [7, 7, 3, 1, -2, -3], Livery.Ivory, flare: 1.2f, rise: 3);
        // The crown tops out at 17 + 1.8 + 3 = 21.8 and the bobble reaches down to 19.4, so they
        // overlap. Raise the bobble if gap or rise grows.
        f.Kit.Ball(new(0, 24, -2), 4.6f, Livery.Ivory, 6);
    }

    public static void FurHat(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Gear, 2.4f, OverEars, Livery.Ivory, flare: 1.6f, rise: 1);
        f.Kit.Box(new(0, 12, 15), new(22, 9, 6), Livery.Ivory, 2.4f);
    }

    public static void Bandana(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Accent, 1.1f, [7, 7, 3, 1, -2, -3]);
        // Both tails of the knot start from one point at the back, just above the hem there.
        f.Kit.BothSides(_ => f.Kit.Tuft(new(0, 0, -14), new(4, -4, -19), new(8, -14, -21), 2.8f, f.Livery.Accent, 4));
    }

    public static void Hood(Figure f)
    {
        using var head = f.OnHead();
        // Rings round the face, one behind the other, that close in a drooping point.
        (float Z, float Width, float Top, float Bottom)[] rings =
        [
            (6, 12.5f, 11, -15),
            (17, 15.6f, 15.5f, -19),
            (14.5f, 17, 18, -20),
            (2, 18.6f, 22, -21),
            (-12, 16.6f, 20, -19),
            (-21, 8, 12, -11),
            (-30, 0, -9, -9),
        ];
        // Six strips join the seven rings. The first runs from inside the hood out to its rim and
        // is darkest, the second is the trim, and the last closes to a point because the final
        // ring has no width or height.
        f.Kit.Sheet(
            10,
            rings.Length - 1,
            (column, row) =>
            {
                var (z, width, top, bottom) = rings[row];
                var (sin, cos) = float.SinCosPi(column / 5f);
                // The section is stood upright: its depth serves as height, so bearing 0 is the
                // top of the hood and 180 is under the chin.
                var point = Sheets.Round(new(0, width, (top - bottom) / 2), column * 36, 0.25f);
                // Slopes the opening back from the top: the rim's z of 17 is kept there, but falls
                // to 12 at the sides and 10 under the chin. Only the two rings at the rim are
                // shifted.
                var drawnBack = row is 1 or 2 ? 5 * sin * sin + 7 * Math.Max(0, -cos) : 0;
                return new(point.X, (top + bottom) / 2 + point.Z, z - drawnBack);
            },
            [f.Livery.Main.Shaded(0.4f), f.Livery.Accent, f.Livery.Main]
        );
    }

    /// <summary>
    /// The brim is a radius, the crown a height above the hat's base, and taper the crown's top
    /// radius as a share of 15, so 0.85 gives 12.75. Keep brim above 15.4 and crown above 5.5, or
    /// the outline doubles back on itself.
    /// </summary>
    public static Piece Brimmed(float brim, float crown, float taper = 0.85f) =>
        f =>
        {
            using var head = f.OnHead();
            var felt = f.Livery.Main.Shaded(0.85f);
            // The outline is given as radius and height, from under the brim up to the middle of
            // the crown. Colours go by strip, so the accent falls on the fourth, the hatband
            // between heights 2 and 5.5; adding a point shifts the colours after it.
            f.Kit.Lathe(
                new(0, 8.5f, 0),
                [
                    new(12, 0),
                    new(brim, 0),
                    new(brim, 1.2f),
                    new(15.4f, 2),
                    new(15, 5.5f),
                    new(15 * taper, crown),
                    new(0, crown + 1),
                ],
                [felt.Shaded(0.7f), felt, felt, f.Livery.Accent, felt],
                12,
                new(-7, 0, 5)
            );
        };

    public static void Straw(Figure f)
    {
        using var head = f.OnHead();
        var straw = Color.Hex(0xe2c078);
        // The underside starts at the middle, inside the skull, and runs out to the rim; the third
        // strip is the accent band.
        f.Kit.Lathe(
            new(0, 8, 0),
            [new(0, 5), new(31, 0), new(27, 3), new(24, 4.6f), new(0, 17)],
            [straw.Shaded(0.6f), straw, f.Livery.Accent, straw],
            12,
            new(-8, 0, 0)
        );
    }

    public static void Medic(Figure f)
    {
        using var head = f.OnHead();
        // Moves the origin to the cap and tilts it, so that the cap and its cross lean together.
        using var tilted = f.Kit.At(new(0, 15, 2), new(6, 0, -6));
        f.Kit.Loft(
            [new(-2, 11, 10.5f), new(0.5f, 11.4f, 11, 0, f.Livery.Main), new(9, 12.4f, 11)],
            f.Livery.Accent,
            8,
            0.4f
        );
        f.Plus(new(0, 4.8f, 10.7f), 6, f.Livery.Accent);
    }

    /// <summary>Closed all round, with a lit slit to see through.</summary>
    public static void GreatHelm(Figure f)
    {
        using var head = f.OnHead();
        // The sections at -2.5 and 4 mark the bottom and top of the slit, so move them together
        // with the sheet below.
        f.Kit.Loft(
            [
                new(-18, 11, 12, 3),
                new(-11, 16, 17.4f, 1),
                new(-2.5f, 16.4f, 18, 0.6f),
                new(4, 16.4f, 18, 0.6f, f.Livery.Accent),
                new(7.5f, 16.6f, 18.4f, 0.6f, f.Livery.Metal),
                new(15, 12.6f, 13.6f),
                new(19, 5, 6),
            ],
            f.Livery.Metal,
            Face.Sides,
            0.3f
        );

        // The slit stops at the temples; all the way round, it made the back of the head look like a face.
        f.Kit.Sheet(
            4,
            1,
            (column, row) => Sheets.Round(new(6.5f * row - 2.5f, 16.7f, 18.3f, 0.6f), 36 * column - 72, 0.3f),
            [Livery.Ink]
        );
        // Drawn over the dark slit as a pair of slanting eyes.
        f.Glowing(() =>
            f.Kit.BothSides(_ => f.Kit.Box(new(6, 0.8f, 17.7f), new(8.5f, 2.6f, 1), f.Livery.Light, 0, new(0, 14, 8)))
        );
        // Splits the slit down the middle, and comes after Glowing so that it stays unlit.
        f.Kit.Box(new(0, -4, 18.4f), new(2.6f, 22, 2), f.Livery.Accent);
    }

    public static void Diving(Figure f)
    {
        using var head = f.OnHead();
        // A radius of 21.5 encloses the whole head; the ring is turned by 90 degrees to face
        // forward as the window's frame.
        f.Kit.Ball(new(0, 0, 0), 21.5f, f.Livery.Metal, 10)
            .Torus(new(0, 0, 18), 11.5f, 5, f.Livery.Accent, 10, 4, new(90, 0, 0));
        // One bar runs right through the helmet and sticks out by 1 on each side, making both side
        // fittings.
        f.Kit.Limb(new(-22.5f, 0, 0), new(22.5f, 0, 0), 6, 6, f.Livery.Accent)
            .Limb(new(0, 18, 0), new(0, 25, 0), 3, 4, f.Livery.Accent, 6);
        f.Glowing(() => f.Kit.Ball(new(0, 0, 18.5f), new Vector3(10.4f, 10.4f, 4), f.Livery.Light, 8));
    }

    public static Piece Horns(float size) =>
        f =>
        {
            using var head = f.OnHead();
            f.Kit.BothSides(_ =>
            {
                // Scaling about the root makes the horns larger without moving the spot they grow
                // from.
                using var root = f.Kit.At(new(11, 11, 2), scale: new(size));
                f.Kit.Tube(
                    [(default, 4.6f), (new(9, 2, 0), 4.2f), (new(14, 9, 2), 2.8f), (new(13, 20, 5), 0)],
                    Livery.Ivory,
                    5
                );
            });
        };

    public static void Antlers(Figure f)
    {
        using var head = f.OnHead();
        // The two tines start on the line of the main beam, so they must be moved if its points
        // are.
        f.Kit.BothSides(_ =>
            f.Kit.Tube(
                    [(new(8, 13, 2), 2.4f), (new(17, 23, 0), 2.2f), (new(22, 33, -3), 1.7f), (new(19, 44, -5), 0)],
                    Livery.Ivory,
                    4
                )
                .Limb(new(15, 21, 0), new(11, 33, 4), 1.9f, 0, Livery.Ivory, 4)
                .Limb(new(20, 28, -2), new(32, 34, -2), 1.8f, 0, Livery.Ivory, 4)
        );
    }

    /// <summary>
    /// The inner patch runs from 3 to height - 3, so height must be more than 6 for it to point
    /// upwards. At 10, the ear narrows from 6 up and the patch ends at 7.
    /// </summary>
    public static Piece Ears(float height) =>
        f =>
        {
            using var head = f.OnHead();
            f.Kit.BothSides(_ =>
            {
                using var root = f.Kit.At(new(10, 14, 1), new(0, 0, -18));
                f.Kit.Extrude(
                        [new(-5.5f, 0), new(5.5f, 0), new(4, height * 0.6f), new(0, height), new(-4, height * 0.6f)],
                        4,
                        f.Livery.Main,
                        1.4f
                    )
                    .Mark(f.Livery.Accent, 2.1f, (-2.6f, 3), (2.6f, 3), (0, height - 3));
            });
        };

    public static void Wings(Figure f)
    {
        using var head = f.OnHead();
        f.Kit.BothSides(_ =>
        {
            // Turns each wing at its root on the temple; BothSides mirrors the turn as well.
            using var root = f.Kit.At(new(16, 4, 2), new(0, -28, -14));
            f.Kit.Profile(
                [new(4, -2), new(3, 9), new(-12, 24), new(-9, 13), new(-17, 14), new(-10, 5), new(-15, 3)],
                1.8f,
                Livery.Ivory
            );
        });
    }

    public static void Fin(Figure f)
    {
        using var head = f.OnHead();
        // One plate on the midline, with its lower front corner sunk in the skull.
        f.Kit.Profile(
            [new(14, 12), new(8, 26), new(-8, 30), new(-25, 24), new(-17, 17), new(-17, 4), new(0, 14)],
            3.6f,
            f.Livery.Accent,
            1.2f
        );
    }

    public static void Feather(Figure f)
    {
        using var head = f.OnHead();
        // A ball squeezed to a thin blade 26 long, on the right side only, to go with a hat.
        f.Kit.Ball(new(17, 21, -7), new Vector3(1, 13, 3.8f), f.Livery.Accent, 6, new(-38, 0, -14));
    }

    public static void Crown(Figure f)
    {
        using var head = f.OnHead();
        f.Kit.Torus(new(0, 11, 0), 15, 4, f.Livery.Metal, 10);
        // Five points stand 36 degrees apart across the front, from -72 to 72, with none at the
        // back. They lean out from radius 15 to 17, and their tops step down from 28 in the middle
        // to 25 and 22.
        for (var point = -2; point <= 2; point++)
        {
            var way = Rotations.Euler(0, point * 36, 0).Rotate(Vectors.Forward);
            f.Kit.Limb(
                way * 15 + new Vector3(0, 11, 0),
                way * 17 + new Vector3(0, 28 - 3 * Math.Abs(point), 0),
                3.2f,
                0,
                f.Livery.Metal,
                4
            );
        }
        f.Glowing(() => f.Kit.Ball(new(0, 12, 17), 2.6f, f.Livery.Light, 4));
    }
}
