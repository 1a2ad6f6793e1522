/*
 * Draws three long guns out of simple shapes and sets the numbers that go with each. Every gun is
 * created once, when the class is first used, but its drawing delegate only runs when the model's
 * mesh is first built. The delegate receives a fresh Smithy, and the calls chained on it add up to
 * one mesh. WeaponModels hands these instances out by weapon name.
 */
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Weapons.Models.Smithy;

namespace Tarnvale.Content.Weapons.Models;

internal static class SniperRifles
{
    /// <summary>
    /// The muzzle runs from 80 to 87 at height 10.5, the same height as both pipes. Tip repeats
    /// those end values, so a longer or higher barrel needs a new Tip too, or shots will start away
    /// from the muzzle.
    /// </summary>
    public static Gun Heron { get; } =
        new(s =>
            s.PistolGrip(Wood)
                .Plate(
                    Wood,
                    5.8f,
                    (-27, -3),
                    (-21, -3),
                    (-9, 4),
                    (18, 3),
                    (52, 6),
                    (52, 10),
                    (-8, 10),
                    (-13, 12),
                    (-27, 11)
                )
                .Block(Leather, 6.6f, (-29, -4), (-25, 12))
                .Pipe(Iron, 11, -4, 22, 2.8f)
                .Pipe(Iron, 10.5f, 22, 84, 1.6f)
                .Block(Brass, 6.4f, (43, 4.6f), (46, 13))
                .Muzzle(Black, 10.5f, 80, 87, 2.4f)
                .Drum(Steel, 11, 1, 11, 1.2f, 5)
                .Scope(Brass, Color.Hex(0x8ad8ff), 18.5f, -3, 27, 3.8f)
                .Moving(() => s.Block(Black, 4.2f, (11, -3), (19, 4)))
        )
        {
            // In centimetres; Build scales it to engine units when it places the attack origin.
            Tip = new(0, 10.5f, 87),
            Magazine = new(-2, -5, 15),
            Kick = 6,
        };

    public static Gun Kestrel { get; } =
        new(s =>
        {
            var paint = Color.Hex(0x5c8a52);
            s.PistolGrip(Black)
                .Plate(paint, 6.4f, (-7, 4), (22, 3), (25, 6), (48, 7), (50, 13), (-7, 14))
                .Plate(paint, 4.4f, (-6, 13), (-27, 13), (-27, -5), (-3, -7), (-3, -4), (-22, -1), (-22, 8), (-6, 8))
                .Block(Black, 5.6f, (-22, 12), (-10, 16))
                .Ribs(Black, 6.8f, (28, 9), (46, 11.5f), 4)
                .Pipe(Steel, 10.5f, 49, 60, 1.6f)
                .Muzzle(Black, 10.5f, 58, 80, 3.2f)
                .Scope(Black, Color.Hex(0xffb040), 20, 0, 24, 3.5f)
                .Moving(() => s.Plate(Iron, 4.2f, (11, 4), (20, 4), (21, -8), (13, -10)));
        })
        {
            Tip = new(0, 10.5f, 80),
            Kick = 4,
        };

    /// <summary>
    /// This gun has no Muzzle call, so Tip takes its 98 from the far end of the two long shell
    /// plates. The glowing drum and the brass one share the position 26, 10 and have to be moved
    /// together.
    /// </summary>
    public static Gun Faultline { get; } =
        new(s =>
        {
            var (shell, charge) = (Color.Hex(0xe8e4da), Color.Hex(0x40e0ff));
            s.PistolGrip(Black)
                .Plate(Black, 7, (-28, -3), (-22, -3), (-14, 4), (38, 3), (38, 15), (-28, 13))
                .Plate(shell, 8.6f, (-24, 8), (10, 7), (16, 2), (36, 2), (42, 8), (38, 17), (-20, 16))
                .Plate(shell, 4.6f, (38, 13), (98, 13), (92, 17), (38, 18))
                .Plate(shell, 4.6f, (38, 8), (98, 8), (92, 4), (38, 3))
                .Glowing(() => s.Pipe(charge, 10.5f, 40, 92, 1.4f).Drum(charge, 9.2f, 26, 10, 3.2f, 8))
                .Drum(Brass, 8.9f, 26, 10, 4.8f, 8)
                .Ribs(Brass, 6, (50, 2.4f), (76, 18.4f), 4)
                .Scope(Black, charge, 22.5f, -4, 28, 4.4f)
                .Moving(() => s.Block(Brass, 5, (10, -8), (18, 4)));
        })
        {
            Tip = new(0, 10.5f, 98),
            ForeGrip = new(0, 0, 28),
            Kick = 8.5f,
        };
}
