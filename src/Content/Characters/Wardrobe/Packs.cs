/*
 * Draws what is worn on the back, from packs and weapons to capes and tails, into a figure's mesh
 * kit. Most pieces hand a drawing to OnBack, which opens a frame on the surface of the back, turns
 * it outwards and passes on the kit and livery. Cape, ScarfTails and Brush open their own frames,
 * since they hang from other bones or bend between them. Colours and glow are set as the parts are
 * drawn, and nested frames close in reverse order through using.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>What is worn on the back, which is the side of a character that its own player sees.</summary>
internal static class Packs
{
    public static void AmmoDrum(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                kit.Lathe(
                    default,
                    [
                        new(14, -2),
                        new(18, 1),
                        new(18, 11),
                        new(15.5f, 14),
                        new(11.5f, 14),
                        new(10.5f, 12),
                        new(4.5f, 12),
                        new(4, 16),
                        new(0, 16),
                    ],
                    [c.Gear, c.Main, c.Accent, c.Accent, c.Gear, c.Gear, c.Metal],
                    10,
                    new(90, 0, 0)
                );
                // Cartridges leave the drum from 100 to 168 degrees in steps of 17. Their distance
                // grows with the square of the count, 20, 20.4, 21.6, 23.6 and 26.4, so the belt
                // starts against the rim of 18 and curls away from it.
                for (var round = 0; round < 5; round++)
                {
                    var way = Rotations.Euler(0, 0, 100 + round * 17).Rotate(Vectors.Up) * (20 + round * round * 0.4f);
                    kit.Limb(
                        way + new Vector3(0, 0, 2),
                        way + new Vector3(0, 0, 12),
                        2.8f,
                        2.2f,
                        Color.Hex(0xf0b83c),
                        4
                    );
                }
            }
        );

    public static void Furnace(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                kit.Box(new(0, 0, 7), new(32, 32, 18), c.Gear, 3.5f);
                kit.BothSides(_ =>
                    kit.Tube([(new(13, 8, 8), 4), (new(19, 20, 9), 4), (new(19, 38, 10), 4.6f)], c.Metal, 6)
                );
                f.Glowing(() =>
                {
                    // The box's face is at 7 + 9 = 16, so bars centred there stand 0.3 proud of
                    // it.
                    for (var bar = -1; bar <= 1; bar++)
                        kit.Box(new(bar * 7, -2, 16), new(4.4f, 16, 0.6f), c.Light);
                    // The flames start where the pipes end, and are narrower than the mouths, 3.4
                    // against 4.6. Move both together.
                    kit.BothSides(_ => kit.Limb(new(19, 38, 10), new(19, 48, 11), 3.4f, 0, c.Light, 4));
                });
            }
        );

    public static void Radio(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                kit.Box(new(0, 0, 6), new(26, 29, 14), c.Gear, 2.5f)
                    .Box(new(0, 4, 13), new(20, 14, 2), c.Metal)
                    .Box(new(0, -9, 13.5f), new(18, 8, 4), c.Accent);
                kit.Limb(new(-15, -18, 6), new(15, -18, 6), 5, 5, c.Main, 6)
                    .Limb(new(9, 14, 7), new(11, 56, 10), 1.2f, 0.6f, Livery.Ink, 4);
                // The metal panel's face is at z = 14; screen and dial stand just off it. The
                // light at (11, 56, 10) repeats the aerial's tip and must follow it.
                f.Glowing(() =>
                    kit.Box(new(-3, 5, 14), new(10, 7, 0.6f), c.Light)
                        .Oval(c.Light, new(6, 5, 14.2f), 3.6f, 3.6f, 6)
                        .Ball(new(11, 56, 10), 1.8f, c.Light, 4)
                );
            }
        );

    public static void Boosters(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                kit.Box(new(0, 2, 3), new(14, 18, 9), c.Gear);
                kit.BothSides(_ =>
                {
                    // Body and flame are both drawn inside this frame, so they lean as one.
                    using var slanted = kit.At(new(8.5f, 0, 7), new(-10, 0, 12));
                    // The profile starts at -12 in the middle and drops to -14 at the lip, which
                    // leaves a hollow nozzle with a dark inside.
                    kit.Lathe(
                        default,
                        [
                            new(0, -12),
                            new(5.4f, -14),
                            new(3.8f, -9),
                            new(5.8f, -7),
                            new(5.8f, 6),
                            new(4.4f, 11),
                            new(0, 15),
                        ],
                        [Livery.Ink, c.Gear, c.Gear, c.Metal, c.Accent],
                        8
                    );
                    // It starts at -13, between the hollow and the lip, so the flame's root is
                    // hidden in the nozzle.
                    f.Glowing(() => kit.Limb(new(0, -13, 0), new(0, -23, 0), 3.6f, 0, c.Light, 5));
                });
            }
        );

    public static void Tanks(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                kit.Box(new(0, 0, 5), new(15, 25, 13), c.Main, 2.4f);
                // The box ends at 5 + 6.5 = 11.5, so the cross clears it by 0.1.
                f.Plus(new(0, 2, 11.6f), 9.5f, c.Accent);
                kit.BothSides(_ =>
                {
                    // Only the glass glows. The metal caps begin at exactly 9 and -9, where it
                    // ends, and are wider, so they cover its edges.
                    f.Glowing(() => kit.Limb(new(11.5f, -9, 6), new(11.5f, 9, 6), 4.6f, 4.6f, c.Light, 6));
                    kit.Limb(new(11.5f, 9, 6), new(11.5f, 15, 6), 5.6f, 4, c.Metal, 6)
                        .Limb(new(11.5f, -9, 6), new(11.5f, -14, 6), 5.6f, 4.4f, c.Metal, 6);
                });
            }
        );

    public static void Rucksack(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                var canvas = c.Gear.Shaded(1.3f);
                kit.Box(new(0, -3, 6), new(25, 26, 15), canvas, 4)
                    .Box(new(0, -7, 14), new(15, 11, 4), c.Main)
                    .Limb(new(-18, 14, 8), new(18, 14, 8), 6, 6, c.Accent);
                // Straps of 6.6 round a roll of 6 show as bands; at the same radius the surfaces
                // would coincide.
                kit.BothSides(_ => kit.Limb(new(8, 14, 8), new(11, 14, 8), 6.6f, 6.6f, c.Gear));
            }
        );

    public static void Bedroll(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                // Roll and straps share this tilt of 32 degrees, so the straps stay square to the
                // roll.
                using var slung = kit.At(new(0, -2, 6), new(0, 0, 32));
                kit.Limb(new(-23, 0, 0), new(23, 0, 0), 6.4f, 6.4f, c.Accent);
                kit.BothSides(_ => kit.Limb(new(10, 0, 0), new(13.5f, 0, 0), 7, 7, c.Gear));
            }
        );

    public static void Quiver(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                // It rides on the cape, which would otherwise swing out through it.
                f.Follow(Bone.Cape);
                using var slung = kit.At(new(-3, -1, 12), new(-8, 0, 28));
                // The last point drops from 17 at the rim to 15 in the middle, so the quiver has a
                // dark, sunken mouth.
                kit.Lathe(
                    default,
                    [new(0, -25), new(4.8f, -23), new(6.2f, 12), new(7.2f, 12), new(7.2f, 17), new(0, 15)],
                    [c.Metal, c.Gear, c.Metal, c.Metal, Livery.Ink],
                    6
                );
                // The third number is extra height, not depth. Shafts start at 14, under the dark
                // mouth, and spread as they rise: x = 3.4 becomes 4.42 at the shaft's end and 5.1
                // at the feather's tip.
                foreach (
                    var (x, z, y) in (ReadOnlySpan<(float, float, float)>)[(-3.4f, 0, 0), (3.4f, -1, 2), (0, 3, 5)]
                )
                    kit.Limb(new(x, 14, z), new(x * 1.3f, 25 + y, z), 0.9f, 0.9f, Livery.Ivory, 3)
                        .Tuft(
                            new(x * 1.3f, 23 + y, z),
                            new(x * 1.4f, 30 + y, z),
                            new(x * 1.5f, 35 + y, z),
                            2.4f,
                            c.Accent,
                            3
                        );
            }
        );

    public static void Buckler(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                kit.Lathe(
                    new(0, -5, 4),
                    [new(0, 0), new(21, 0), new(21, 4), new(18, 4), new(18, 3), new(6, 3), new(4, 7), new(0, 8)],
                    [c.Gear, c.Metal, c.Metal, c.Gear, Color.Hex(0xc08a48), c.Metal],
                    10,
                    new(90, 0, 0)
                );
                // The turned shield has its flat face at z = 4 + 3 = 7, and the paint lies 0.2
                // above it. The stripe's corners reach 18.6 from the middle, so they end under the
                // raised rim, which starts at 18.
                using var planks = kit.At(new(0, -5, 7.2f), new(0, 0, 24));
                kit.Mark(c.Accent, 0, (-4.5f, -18), (4.5f, -18), (4.5f, 18), (-4.5f, 18));
                kit.BothSides(_ => kit.Mark(c.Gear, 0, (10.6f, -15), (11.4f, -15), (11.4f, 15), (10.6f, 15)));
            }
        );

    public static void Knives(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
                kit.BothSides(side =>
                {
                    // The sides differ by 1.6 in depth, so the two knives don't lie in one plane
                    // where they cross.
                    using var crossed = kit.At(new(0, -19, 4.4f + side * 0.8f), new(0, 0, 68));
                    kit.Box(new(0, -4, 0), new(5, 34, 2.6f), c.Gear)
                        .Box(new(0, 14, 0), new(9, 2.2f, 3.6f), c.Metal)
                        .Box(new(0, 20.5f, 0), new(3, 11, 3), c.Accent);
                    // The sheath is 2.6 thick, so its face is at 1.3 and the strip stands out by
                    // 0.2.
                    f.Glowing(() => kit.Box(new(0, -5, 1.3f), new(1.2f, 22, 0.4f), c.Light));
                })
        );

    public static void Banner(Figure f) =>
        OnBack(
            f,
            (kit, c) =>
            {
                kit.Limb(new(10, -16, 6), new(14, 66, 10), 1.3f, 1.1f, c.Gear, 4)
                    .Limb(new(14, 66, 10), new(14.4f, 75, 10.4f), 2.4f, 0, c.Metal, 4);
                // The edge by the pole runs from x = 14 at the top to 12.6 at the bottom to follow
                // the pole's lean. The point at (24, 33) lies above its neighbours and cuts the
                // swallowtail.
                kit.Extrude([new(14, 64), new(36, 62), new(35, 26), new(24, 33), new(12.6f, 27)], 1, c.Accent, z: 9.4f)
                    .Limb(new(24.5f, 48, 8.6f), new(24.5f, 48, 10.2f), 6, 6, Livery.Ivory);
            }
        );

    /// <summary>
    /// The length must be over 18: the second ring, at 49 - length, has to stay under the third at
    /// 31 for the rows to go up. A length of 60 puts the rings at -16, -11, 31 and 46.
    /// </summary>
    public static Piece Cape(float length) =>
        f =>
        {
            using var chest = f.OnTrunk();
            // Comes before the sheet, so that the cloth is drawn with the bend between trunk and
            // cape bone already set.
            f.BendTo(Bone.Cape, new(0, 22, 0), new(0, -20, 0));
            var (wide, deep) = (f.Body.Shoulders, f.Body.Depth);
            Section[] rings =
            [
                new(44 - length, wide + 8, deep + 17),
                new(49 - length, wide + 7.5f, deep + 16),
                new(31, wide + 1.5f, deep + 4.5f),
                new(46, wide - 4, deep - 2),
            ];
            f.Kit.Sheet(
                6,
                3,
                (column, row) =>
                {
                    // Odd columns of the two lowest rings hang 4 lower and 3 further back, which
                    // folds the cloth and makes the hem uneven. The upper rings stay smooth on the
                    // shoulders.
                    var fold = row < 2 && column % 2 == 1 ? new Vector3(0, -4, -3) : default;
                    // Bearing 0 is the front, so 114 to 246 is centred on the back at 180 and
                    // leaves the front open.
                    return Sheets.Round(rings[row], 114 + 22 * column, 0.3f) + fold;
                },
                [f.Livery.Accent, f.Livery.Main],
                f.Livery.Main.Shaded(0.55f)
            );
        };

    public static void ScarfTails(Figure f)
    {
        using var nape = f.On(Bone.Cape);
        foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(-9, 56), (-1, 42)])
            f.Kit.Sheet(
                1,
                3,
                (column, row) =>
                {
                    // Runs from 1 at the free end, row 0, to 0 at the nape. The 3 must match the
                    // sheet's row count.
                    var along = 1 - row / 3f;
                    // Lifts one corner of the free end by 7, so the tail is cut aslant.
                    var point = row == 0 && column == 0 ? 7 : 0;
                    // Each tail widens from 7 to 11 and drifts outwards as it falls. The root
                    // makes it leave the back quickly near the nape, and odd rows come 2 forward
                    // for a ripple. Column 0 takes the larger x, the same order as the cape's
                    // bearings, so the coloured side faces out.
                    return new(
                        x * (0.3f + 1.6f * along) + (0.5f - column) * (7 + 4 * along),
                        5 - length * along + point,
                        -2 - 15 * MathF.Sqrt(along) + 2 * (row % 2)
                    );
                },
                [f.Livery.Accent],
                f.Livery.Accent.Shaded(0.7f)
            );
    }

    public static void Brush(Figure f)
    {
        using var hips = f.OnTrunk(Bone.Pelvis);
        // Behind the body is -z, so back + 2 sinks the root of the tail into the hips and hides
        // the join.
        var back = f.Back(0);
        // The pale tip starts inside the tail: its root has a radius of 8.6 * 0.8 = 6.88, less
        // than the tail has there.
        f.Kit.Tube(
                [(new(0, -2, back + 2), 2.5f), (new(-6, -11, back - 11), 7), (new(-19, -7, back - 19), 9)],
                f.Livery.Main,
                6
            )
            .Tuft(new(-17, -8, back - 18), new(-24, -2, back - 22), new(-31, 14, back - 25), 8.6f, Livery.Ivory, 6);
    }

    /// <summary>Draws from between the shoulder blades, with +z away from the back.</summary>
    private static void OnBack(Figure f, Action<MeshBuilder, Livery> draw)
    {
        using var chest = f.OnTrunk();
        // Both 29s must agree, for the depth is asked at the height where the frame is set. The
        // half turn also reverses x, so +x here is the body's -x.
        using var back = f.Kit.At(new(0, 29, f.Back(29)), new(0, 180, 0));
        draw(f.Kit, f.Livery);
    }
}
