/*
 * Defines the guns held at the hip as shared Gun instances. Each routine draws the fixed parts
 * first, then puts inside Moving what Gun's reload and shoot clips are to move. Tip lies at the
 * end of the drawn barrel, and its height also sets the moving part's pivot. Jackhammer and
 * Thresher keep the default Action, Magazine, while Rockslide turns its barrels.
 */
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Weapons.Models.Smithy;

namespace Tarnvale.Content.Weapons.Models;

internal static class MachineGuns
{
    /// <summary>
    /// The magazine's Brass band is 14.6 wide round a box of 14, so it shows 0.3 on each side, and
    /// being inside Moving it travels with the box. Kick stays at Gun's 2.5.
    /// </summary>
    public static Gun Jackhammer { get; } =
        new(s =>
        {
            var paint = Color.Hex(0x58b4c0);
            s.PistolGrip(Black)
                .Plate(Iron, 9, (-12, 5), (30, 4), (30, 16), (-8, 17), (-12, 14))
                .Plate(paint, 10.5f, (0, 12), (26, 12), (26, 18), (22, 20), (3, 20))
                .Plate(Black, 6, (-11, 14), (-30, 13), (-31, -1), (-26, -1), (-20, 6), (-11, 7))
                .Block(paint, 7, (-33, -2), (-29, 14))
                .Pipe(paint, 10.5f, 30, 58, 5.2f)
                .Ribs(Black, 10.4f, (35, 9), (55, 12), 4)
                .Pipe(Iron, 10.5f, 58, 76, 2.4f)
                .Muzzle(Black, 10.5f, 72, 82, 3.8f)
                .Block(Black, 1.6f, (60, 12), (63, 20))
                .Rod(Steel, (56, 5, 1.2f), (74, 3, 1.2f))
                .Rod(Black, (8, 20, 1.3f), (10, 26, 1.3f), (24, 26, 1.3f), (26, 19, 1.3f))
                .Moving(() =>
                    s.Block(Color.Hex(0x5d7048), 14, (11, -12), (26, 5)).Block(Brass, 14.6f, (14, -5), (23, -2))
                );
        })
        {
            Tip = new(0, 10.5f, 82),
            ForeGrip = new(0, 3, 34),
            Magazine = new(-8, -6, 18),
            IsHeldAtHip = true,
        };

    /// <summary>
    /// The magazine's three drums share a centre and get wider as their radius shrinks, 9, 10 and
    /// 11.5, so from either side each shows as a ring round the next.
    /// </summary>
    public static Gun Thresher { get; } =
        new(s =>
        {
            var paint = Color.Hex(0xb83a3a);
            s.PistolGrip(Leather)
                .Plate(Black, 8, (-12, 5), (28, 4), (28, 15), (-12, 14))
                .Plate(Wood, 6, (-11, 13), (-32, 11), (-33, -3), (-27, -3), (-18, 5), (-11, 6))
                .Rod(paint, (26, 10, 5.5f), (30, 10, 6.8f), (62, 10, 6.8f), (70, 10, 4))
                .Pipe(Steel, 10, 33, 36, 7.4f)
                .Pipe(Steel, 10, 56, 59, 7.4f)
                .Ribs(Black, 13, (39, 8.5f), (53, 11.5f), 3)
                .Rod(Black, (68, 10, 2.5f), (76, 10, 2.5f), (86, 10, 5))
                .Plate(Edge, 1.5f, (54, 4), (66, 4), (80, -1), (90, -9), (76, -5), (58, -2))
                .Moving(() =>
                    s.Drum(Iron, 9, 16, -5, 11.5f, 12)
                        .Drum(paint, 10, 16, -5, 7.5f, 12)
                        .Drum(Brass, 11.5f, 16, -5, 2.5f, 6)
                );
        })
        {
            Tip = new(0, 10, 86),
            ForeGrip = new(0, 1, 35),
            Magazine = new(-7, -8, 16),
            Kick = 3.4f,
            IsHeldAtHip = true,
        };

    public static Gun Rockslide { get; } =
        new(s =>
        {
            var paint = Color.Hex(0x2f3a56);
            s.PistolGrip(Black)
                .Rod(paint, (-18, 12, 5), (-14, 12, 8.5f), (28, 12, 9.5f), (33, 12, 7.5f))
                .Pipe(Brass, 12, -10, -6, 9.4f)
                .Pipe(Brass, 12, 22, 27, 10.3f)
                .Glowing(() => s.Ribs(Color.Hex(0xff8a2a), 18, (-2, 9.5f), (18, 14.5f), 4))
                .Rod(Brass, (-8, 19, 1.6f), (-4, 28, 1.6f), (18, 28, 1.6f), (23, 20, 1.6f))
                .Drum(Iron, 14, 19, -4, 8.5f)
                .Drum(Brass, 15, 19, -4, 4)
                .Moving(() =>
                {
                    // Steps of 60 degrees: barrel 0 is at x 5, y 12 and barrel 1 at x 2.5, y 16.3.
                    // Gun turns them 300 degrees a shot, five steps, so another count needs a step
                    // that divides 300, or the barrels stop out of place.
                    for (var barrel = 0; barrel < 6; barrel++)
                    {
                        var (sin, cos) = float.SinCosPi(barrel / 3f);
                        s.Pipe(Steel, 12 + 5 * sin, 32, 88, 1.9f, x: 5 * cos);
                    }
                    s.Pipe(paint, 12, 50, 55, 8).Pipe(Brass, 12, 76, 83, 8.2f);
                });
        })
        {
            // Height 12 is the centre of the ring of barrels. Gun.Pivot reads it from here, so
            // another value would make the barrels swing about a point off their axis.
            Tip = new(0, 12, 88),
            ForeGrip = new(-2, 0, 32),
            Magazine = new(-9, -5, 19),
            Kick = 1.6f,
            Action = GunAction.Rotary,
            IsHeldAtHip = true,
        };
}
