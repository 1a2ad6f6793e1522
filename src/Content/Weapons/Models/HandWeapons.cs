/*
 * Defines the melee weapons as shared MeleeWeapon instances, each made of a Wield, a drawing
 * routine and a Tip. The routines draw in Smithy's side view, with the fist at the origin and the
 * striking side towards +z. Where parts overlap, the wider one shows at the sides and a narrower
 * one only where its outline reaches past. Wield decides which hands carry the model, so Pistons
 * draws a single fist that serves for both.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Weapons.Models.Smithy;

namespace Tarnvale.Content.Weapons.Models;

internal static class HandWeapons
{
    public static MeleeWeapon Splitter { get; } =
        new(
            Wield.TwoHands,
            s =>
                s.Rod(Wood, (-1, -24, 3.2f), (0, -18, 2.3f), (0, 30, 2.3f), (1, 76, 2.8f))
                    .Rod(Leather, (0, -17, 2.9f), (0, 12, 2.9f))
                    .Plate(
                        Color.Hex(0xc8402e),
                        4.6f,
                        (-6, 56),
                        (7, 56),
                        (14, 50),
                        (16, 40),
                        (22, 42),
                        (25, 60),
                        (22, 78),
                        (8, 71),
                        (-6, 71)
                    )
                    .Plate(Edge, 2, (16, 38), (24, 39), (30, 50), (31, 66), (26, 82), (20, 78), (23, 60))
                    .Plate(Iron, 3.6f, (-5, 58), (-19, 61), (-5, 69))
                    .Block(Iron, 7, (-3.5f, 53), (5, 74))
        )
        {
            Tip = new(0, 60, 26),
        };

    public static MeleeWeapon EarlyBreakfast { get; } =
        new(
            Wield.OneHand,
            s =>
            {
                s.Rod(Color.Hex(0xc8402e), (0, -11, 2), (0, -8, 2.8f), (0, 13, 2.3f))
                    .Block(Steel, 2, (-2, 12), (2, 27));
                // The profile is radius and height: points 0 to 3 cross the underside, 3 to 4
                // climb the outer wall, and the rest return over the rim to the inner floor. Seven
                // colours match the seven bands, which puts Black on that floor. The roll of -90
                // turns the opening towards +x.
                s.Kit.Lathe(
                    new(0, 45, 0),
                    [
                        new(0, -3),
                        new(8, -3),
                        new(11, -3),
                        new(17, -3),
                        new(22, 3),
                        new(20.4f, 3),
                        new(16, -1),
                        new(0, -1),
                    ],
                    [Iron, Steel, Iron, Color.Hex(0xc8402e), Steel, Iron, Black],
                    14,
                    new(0, 0, -90)
                );
                // After the roll the pan's floor, at height -1, lies at x -1, so the two flattened
                // balls at -0.6 and 0.2 rest on its open side.
                s.Kit.Ball(new(-0.6f, 46, 1), new Vector3(0.9f, 10.5f, 9), Color.Hex(0xfffaf0), 8)
                    .Ball(new(0.2f, 47.5f, 0), new Vector3(1.8f, 4, 4), Color.Hex(0xffb81e), 8);
            }
        )
        {
            Tip = new(0, 45, 12),
        };

    public static MeleeWeapon Orebreaker { get; } =
        new(
            Wield.TwoHands,
            s =>
            {
                // The glowing plate is 20.4 wide against the block's 19, so it stands 0.7 proud on
                // each side. The glowing rod starts at y 75, inside a block that ends at 76, and
                // tapers to a point.
                var ore = Color.Hex(0xc27aff);
                s.Rod(Iron, (0, -22, 2.4f), (0, 60, 2.4f))
                    .Rod(Leather, (0, -18, 3), (0, 14, 3))
                    .Block(Brass, 7, (-3.5f, -26), (3.5f, -19))
                    .Block(Color.Hex(0x555070), 19, (-17, 54), (17, 76))
                    .Block(Steel, 23, (14, 52), (24, 78))
                    .Block(Steel, 23, (-24, 52), (-14, 78))
                    .Block(Brass, 9, (-4.5f, 46), (4.5f, 55))
                    .Glowing(() =>
                        s.Plate(ore, 20.4f, (0, 57), (8, 65), (0, 73), (-8, 65))
                            .Rod(ore, (0, 75, 4.5f), (0, 81, 4), (0, 88, 0))
                    );
            }
        )
        {
            Tip = new(0, 58, 24),
        };

    /// <summary>
    /// The Steel outline is notched along its back between y 32 and 46. The Edge plate, 1 wide
    /// inside a 1.9 blade, shows only in front and at the point.
    /// </summary>
    public static MeleeWeapon Briar { get; } =
        new(
            Wield.OneHand,
            s =>
                s.Plate(Color.Hex(0x3f7a4a), 3.8f, (-2.4f, 7), (2.4f, 7), (2.4f, -7), (4.5f, -11), (-2.4f, -10))
                    .Block(Brass, 4.6f, (-4, 6.5f), (6, 9))
                    .Plate(
                        Steel,
                        1.9f,
                        (-2.4f, 9),
                        (2, 9),
                        (3, 30),
                        (6.5f, 50),
                        (-1, 63),
                        (-4, 52),
                        (-2.4f, 46),
                        (-5, 43),
                        (-2.4f, 39),
                        (-5, 36),
                        (-2.4f, 32)
                    )
                    .Plate(Edge, 1, (1, 9), (4.2f, 9), (5.4f, 30), (9.8f, 51), (-1.6f, 68), (-1.6f, 60), (3, 50))
        )
        {
            Tip = new(0, 48, 7),
        };

    /// <summary>
    /// The two Edge plates are wider than the bar is thick, so they cover its ends.
    /// </summary>
    public static MeleeWeapon SpareKey { get; } =
        new(
            Wield.OneHand,
            s =>
                s.Rod(Color.Hex(0x2f8fd8), (0, -14, 2), (0, 44, 2), (2, 53, 2.1f), (8, 58, 2.2f), (15, 56, 2.1f))
                    .Rod(Color.Hex(0xf4e6c4), (0, -8, 2.6f), (0, 12, 2.6f))
                    .Rod(Brass, (0, 30, 2.3f), (0, 34, 2.3f))
                    .Plate(Edge, 4.6f, (13, 55), (16, 58.5f), (21, 52), (22.5f, 43))
                    .Plate(Edge, 4.4f, (-2, -13), (2, -13), (-1, -20), (-6, -25))
        )
        {
            Tip = new(0, 52, 18),
        };

    public static MeleeWeapon Pistons { get; } =
        new(
            Wield.Fists,
            s =>
            {
                var paint = Color.Hex(0xd83a34);
                s.Block(paint, 15, (-7, -7.5f), (9, 8))
                    .Block(Black, 12, (-11, -6), (-6, 6))
                    .Rod(paint, (-25, 0, 8), (-10, 0, 7))
                    .Pipe(Brass, 0, -26, -22, 8.8f)
                    .Pipe(Steel, 9, -21, 2, 2)
                    .Block(Iron, 5, (-2, 7), (7, 12))
                    .Glowing(() => s.Drum(Color.Hex(0xffd860), 15.6f, 0, 0, 3.4f, 8));
                // Bars 4.8 high and 5.2 apart leave gaps of 0.4: -7.4 to -2.6, -2.2 to 2.6 and 3
                // to 7.8. They start at z 8, 1 inside the fist block, and end at 14, the z of Tip.
                foreach (var y in (ReadOnlySpan<float>)[-5, 0.2f, 5.4f])
                    s.Block(Brass, 13.5f, (8, y - 2.4f), (14, y + 2.4f));
            }
        )
        {
            Tip = new(0, 0, 14),
        };
}
