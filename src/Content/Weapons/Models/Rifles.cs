/*
 * Defines three guns that reload by magazine as shared Gun instances. Each routine draws the fixed
 * body round the pistol grip, then puts the magazine inside Moving, the part that Gun's reload
 * clip drops and returns. Tip matches the front end of the barrel. ForeGrip and Magazine give the
 * left hand its places and fall back to Gun's defaults where they are not set.
 */
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Weapons.Models.Smithy;

namespace Tarnvale.Content.Weapons.Models;

internal static class Rifles
{
    /// <summary>
    /// The glowing block runs from z 2.8 to 13.2 through a sight of 3 to 13, so 0.2 shows at each
    /// end. The default ForeGrip, (0, 2, 28), falls just under the ribbed plate.
    /// </summary>
    public static Gun Surveyor { get; } =
        new(s =>
        {
            var paint = Color.Hex(0xd2a866);
            s.PistolGrip(Black)
                .Plate(Iron, 6, (-7, 4), (20, 3), (20, 13), (-7, 13))
                .Plate(paint, 7.2f, (-5, 9), (19, 9), (21, 4), (42, 5), (44, 14), (-3, 15))
                .Ribs(Black, 7.5f, (26, 9), (40, 11.5f), 4)
                .Plate(paint, 5, (-6, 13), (-24, 13), (-25, -1), (-21, -1), (-14, 7), (-6, 7))
                .Block(Black, 5.8f, (-27, -2), (-24, 14))
                .Pipe(Iron, 10, 43, 56, 1.8f)
                .Muzzle(Black, 10, 54, 62, 2.8f)
                .Plate(Black, 1.6f, (38, 14), (43, 14), (42, 20), (40, 20))
                .Block(Black, 4.6f, (3, 14), (13, 21))
                .Glowing(() => s.Block(Color.Hex(0xff6a3c), 3, (2.8f, 16.5f), (13.2f, 19.5f)))
                .Moving(() => s.Plate(Black, 4.4f, (11, 4), (19, 4), (20, -4), (24, -12), (17, -15), (12, -6)));
        })
        {
            Tip = new(0, 10, 62),
        };

    /// <summary>
    /// The magazine sits behind the grip, at z -17 to -7, so Magazine needs a negative z here; move
    /// one and the other has to follow.
    /// </summary>
    public static Gun Hornet { get; } =
        new(s =>
        {
            var paint = Color.Hex(0xffcc26);
            s.PistolGrip(Black)
                .Plate(Black, 7, (-26, 1), (-20, 1), (-17, 4), (34, 4), (36, 13), (-26, 14))
                .Plate(paint, 8.4f, (-22, 8), (14, 8), (19, 2), (33, 2), (45, 9), (43, 14), (20, 17), (-20, 16))
                .Plate(Black, 8.8f, (20, 3), (24, 3), (30, 15), (26, 15.6f))
                .Plate(Black, 8.8f, (29, 3), (33, 3), (38, 14), (34, 14.6f))
                .Plate(Iron, 3, (-8, 16), (-3, 23), (14, 23), (21, 16), (17, 16), (12, 20), (-1, 20), (-4, 16))
                .Glowing(() => s.Block(Color.Hex(0xc070ff), 8.8f, (-14, 11), (10, 13)))
                .Muzzle(Steel, 10.5f, 43, 54, 2.3f)
                .Moving(() => s.Plate(Iron, 4.6f, (-17, 4), (-9, 4), (-7, -11), (-15, -12)));
        })
        {
            Tip = new(0, 10.5f, 54),
            ForeGrip = new(0, 0, 26),
            Magazine = new(-3, -7, -10),
            Kick = 2,
        };

    /// <summary>
    /// The cross is two blocks centred on z 8, 8 wide against a shell of 7.6, so it stands 0.2
    /// proud on each side. The glowing tube ends where its thicker caps begin, at z 4 and 22.
    /// </summary>
    public static Gun Remedy { get; } =
        new(s =>
        {
            var (shell, paint) = (Color.Hex(0x2a7486), Color.Hex(0xeef2ee));
            s.PistolGrip(Iron)
                .Plate(shell, 7.6f, (-9, 6), (-4, 3), (34, 4), (40, 8), (38, 14), (-5, 15), (-9, 12))
                .Block(paint, 8.2f, (22, 3), (34, 9))
                .Rod(Steel, (-8, 11, 1.4f), (-23, 11, 1.4f))
                .Plate(paint, 5, (-20, 14), (-25, 14), (-25, 0), (-22, 0))
                .Glowing(() => s.Pipe(Color.Hex(0x7dffb0), 18, 4, 22, 2.8f))
                .Pipe(Iron, 18, 0, 4, 3.5f)
                .Pipe(Iron, 18, 22, 26, 3.5f)
                .Block(paint, 8, (4, 8), (12, 10.6f))
                .Block(paint, 8, (6.7f, 5.3f), (9.3f, 13.3f))
                .Rod(Steel, (38, 10, 3.2f), (46, 10, 3.2f), (49, 10, 1.6f), (57, 10, 1.3f))
                .Moving(() => s.Plate(Iron, 4.2f, (12, 4), (18, 4), (19, -12), (13, -12)));
        })
        {
            Tip = new(0, 10, 57),
            ForeGrip = new(0, 1, 27),
            Kick = 2.2f,
        };
}
