/*
 * Builds the arrow mesh and defines two bows as Longbow models. Each bow passes on a routine that
 * draws one limb, has BothLimbs repeat it mirrored below the grip, then strings the tips with
 * Longbow.String. The drawing is in Smithy's centimetres, so the height given to String has to
 * match where the limb ends.
 */
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Weapons.Models.Smithy;

namespace Tarnvale.Content.Weapons.Models;

public static class Bows
{
    /// <summary>
    /// In metres, unlike the drawings. Longbow.AddArrow moves the arrow forward by this much to
    /// bring its tail to the string.
    /// </summary>
    internal const float ArrowLength = 0.72f;

    /// <summary>Along +z, with its point at the origin.</summary>
    public static Mesh Arrow { get; } = BuildArrow();

    internal static Longbow OldYew { get; } =
        new(s =>
        {
            BothLimbs(
                s,
                () =>
                    s.Rod(Wood, (0, 0, 2.4f), (2, 14, 2.4f), (-2, 32, 2), (-12, 48, 1.6f), (-17, 57, 1.3f))
                        .Rod(Edge, (-16.5f, 56, 1.6f), (-16, 62, 1.2f), (-12, 67, 0.3f))
                        .Rod(Color.Hex(0x4f9a48), (1.9f, 14, 2.9f), (1, 19, 2.8f))
            );
            s.Rod(Leather, (0.6f, -8, 3), (0.6f, 8, 3));
            // The limb's wood ends at (-17, 57) and Longbow.Nock also has z -17, so 57 puts the
            // string's ends on the wood.
            Longbow.String(s, 57, Color.Hex(0xf4e6c4));
        })
        {
            Tip = new(0, 6, 8),
        };

    internal static Longbow Frostline { get; } =
        new(s =>
        {
            var (paint, frost) = (Color.Hex(0x4a48a8), Color.Hex(0x7ae8ff));
            BothLimbs(
                s,
                () =>
                    s.Plate(paint, 4.4f, (-2, 0), (3, 0), (8, 16), (4, 30), (-3, 28), (0, 16))
                        .Plate(Edge, 3, (-2, 26), (5, 24), (13, 31), (4, 36), (-4, 48), (-13, 56), (-15, 52), (-6, 41))
                        .Drum(Black, 3.6f, -14, 54, 4.6f, 8)
                        .Glowing(() =>
                            s.Drum(frost, 4.2f, -14, 54, 2.2f, 6).Plate(frost, 2, (6, 12), (19, 17), (6, 22))
                        )
            );
            s.Rod(Black, (0.4f, -7, 3), (0.4f, 7, 3)).Glowing(() => Longbow.String(s, 54, frost));
        })
        {
            Tip = new(0, 6, 8),
        };

    private static void BothLimbs(Smithy smithy, Action limb)
    {
        limb();
        using (smithy.Kit.At(default, scale: new(1, -1, 1)))
            limb();
    }

    private static Mesh BuildArrow()
    {
        // Undoes the scale of Smithy.Kit: 0.72 m becomes -72, the tail's z when the point is at 0.
        const float tail = -ArrowLength / Skeleton.Centimetre;
        var s = new Smithy()
            .Pipe(Color.Hex(0xe0b878), 0, tail, -7, 0.8f)
            .Rod(Edge, (-10, 0, 0.8f), (-8, 0, 2.4f), (0, 0, 0));
        // Each profile spans y -3 to 3, so two of them a quarter turn apart show four vanes.
        foreach (var roll in (ReadOnlySpan<float>)[0, 90])
            using (s.Kit.At(default, new(0, 0, roll)))
                s.Kit.Profile(
                    [new(tail + 1, -3), new(tail + 9, -2.6f), new(tail + 14, 0), new(tail + 9, 2.6f), new(tail + 1, 3)],
                    0.3f,
                    Color.Hex(0xe8503a)
                );
        return s.Kit.Build("Arrow");
    }
}
