/*
 * Defines the shotguns as shared Gun instances, each with its own way to load. What is drawn
 * inside Moving has to suit the Action: Doorbell slides its fore-end as a Pump, Backdraught tips
 * its barrels as a Break, and Carousel drops its drum through the default, Magazine. Gun picks the
 * clips from the Action, and a part drawn outside Moving stays behind.
 */
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Weapons.Models.Smithy;

namespace Tarnvale.Content.Weapons.Models;

internal static class Shotguns
{
    /// <summary>
    /// Gun.PumpTravel takes the fore-end from z 24 to 42 back to 15 to 33, over a receiver that
    /// ends at 18; at 7.4 wide against 6.6 it passes outside it.
    /// </summary>
    public static Gun Doorbell { get; } =
        new(s =>
        {
            var paint = Color.Hex(0xf0702a);
            s.PistolGrip(Black)
                .Plate(Iron, 6.6f, (-7, 4), (18, 3), (18, 14), (-2, 14), (-7, 11))
                .Plate(paint, 5.4f, (-6, 11), (-22, 10), (-23, -2), (-19, -2), (-12, 5), (-6, 5))
                .Block(Black, 6, (-25, -3), (-22, 11))
                .Ribs(Color.Hex(0xd83030), 8.6f, (1, 6), (14, 12), 3)
                .Pipe(Steel, 11, 17, 52, 2.6f)
                .Pipe(Black, 5.8f, 17, 49, 2)
                .Muzzle(Black, 11, 49, 56, 3.5f)
                .Block(Brass, 1.4f, (52, 14), (54, 16.5f))
                .Moving(() => s.Block(paint, 7.4f, (24, 1.5f), (42, 9)).Ribs(Black, 7.8f, (27, 2.6f), (39, 7.6f), 4));
        })
        {
            Tip = new(0, 11, 56),
            ForeGrip = new(0, 0, 29),
            Magazine = new(-2, -2, 13),
            Kick = 6.5f,
            Action = GunAction.Pump,
        };

    public static Gun Backdraught { get; } =
        new(s =>
        {
            var paint = Color.Hex(0x8a1f2e);
            s.PistolGrip(paint)
                .Plate(Brass, 9, (-5, 4), (13, 3), (13, 14), (2, 14), (-5, 10))
                .Plate(paint, 5.6f, (-4, 10), (-12, 8), (-24, 9), (-23, -4), (-11, 2), (-4, 4))
                .Plate(Black, 5, (-2, 12), (2, 13), (-2, 20), (-7, 21))
                .Moving(() =>
                {
                    // Radius 3.4 at x 3.2 on either side makes the barrels overlap by 0.4 in the
                    // middle and reach 6.6 outwards, so the glowing plate, 13.4 wide, shows 0.1
                    // beyond them.
                    foreach (var x in (ReadOnlySpan<float>)[-3.2f, 3.2f])
                        s.Pipe(Black, 10, 13, 44, 3.4f, x).Muzzle(Brass, 10, 42, 48, 4.3f, x);
                    // Glowing inside Moving changes only the glow, so its plate still tips with
                    // the barrels.
                    s.Plate(paint, 10, (13, 8), (36, 8), (33, 2.5f), (13, 2))
                        .Glowing(() =>
                            s.Plate(
                                Color.Hex(0xff8a2a),
                                13.4f,
                                (16, 9),
                                (40, 9.5f),
                                (31, 10.5f),
                                (33, 12),
                                (24, 11),
                                (25, 12.6f),
                                (16, 11.5f)
                            )
                        );
                });
        })
        {
            // Its height puts Gun.Pivot at y 10, z 12, just behind the barrels' rear end at 13,
            // where they hinge.
            Tip = new(0, 10, 48),
            ForeGrip = new(0, 0, 25),
            Magazine = new(-5, 14, 12),
            Kick = 8,
            Action = GunAction.Break,
        };

    /// <summary>
    /// A radius of 8.6 round y -2 brings the drum's top to 6.6, just inside a body whose underside
    /// is at 6.
    /// </summary>
    public static Gun Carousel { get; } =
        new(s =>
        {
            var paint = Color.Hex(0x3a7fd8);
            s.PistolGrip(Black)
                .Plate(paint, 7.6f, (-24, 2), (-19, 2), (-14, 6), (42, 6), (45, 10), (43, 17), (-22, 15))
                .Block(Black, 8.2f, (-26, 1), (-23, 16))
                .Block(Edge, 8, (-10, 11), (22, 13))
                .Block(Black, 8.4f, (27, 3), (41, 10))
                .Ribs(Black, 3, (2, 15), (36, 18.5f), 6)
                .Block(Iron, 6.4f, (43, 7), (53, 16))
                .Ribs(Black, 6.8f, (46, 9), (51, 14), 2)
                .Moving(() => s.Pipe(Iron, -2, 11, 22, 8.6f).Pipe(Brass, -2, 14.5f, 18.5f, 9.1f));
        })
        {
            Tip = new(0, 11.5f, 53),
            ForeGrip = new(0, 1, 29),
            Magazine = new(-8, -6, 16),
            Kick = 4.5f,
        };
}
