/*
 * Adds hair, beards and moustaches to a figure's shared Kit, and supplies the skull-shaped shell
 * that hats are built on too. A style takes the Figure, opens a scope on a bone and draws in
 * centimetres from there; the end of the scope puts the Kit's placement back. Dome opens no scope,
 * so its caller must have OnHead open first. Cropped, Crest and Bunches each lay a Dome and Swept
 * builds on Cropped, while the others add only their own part and leave the crown of the head to
 * another piece.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

internal static class Hair
{
    /// <summary>Covers the skull, as hair, a hat or a hood does.</summary>
    /// <param name="edge">The height of its lower edge at six bearings, from the brow to the nape.</param>
    /// <param name="band">The colour of a band along that edge.</param>
    public static void Dome(
        this Figure f,
        Color color,
        float gap,
        float[] edge,
        Color? band = null,
        float flare = 0,
        float rise = 0
    )
    {
        // Column 0 is straight ahead and column 10 lands on it again at 360 degrees, which closes
        // the shell. Rows climb from a rim tucked inside the skull to a single point on top.
        Vector3 At(int column, int row)
        {
            // Folds the ten sides onto six heights, so left and right match: columns 3 and 7 both
            // read edge[3].
            var hem = edge[Math.Min(column, Face.Sides - column)];
            // With gap 2.2, flare 2.8, a band and a hem of 7, the rows stand at 7, 7, 10, 13.4,
            // 17.8 and 19.2. The Max calls keep the upper rows level where the hem dips low.
            // Without a rise, a hem above about 11.5 would lift row 3 past row 4 and fold the
            // shell.
            var (y, share, clear) = row switch
            {
                0 => (hem, 0.92f, 0),
                1 => (hem, 1, gap + flare),
                2 => (
                    band is null ? Math.Max(hem + 1.5f, 7) : hem + 3,
                    1,
                    gap + (band is null ? 0.3f : flare * 0.7f + 0.2f)
                ),
                3 => (Math.Max(hem + 4.5f, 12.5f + gap * 0.4f + rise * 0.6f), 0.82f, gap),
                4 => (16 + gap * 0.8f + rise, 0.45f, gap * 0.6f),
                _ => (17 + gap + rise, 0f, 0f),
            };
            return Sheets.Round(
                new(y, 13.5f * share + clear, 14 * share + clear),
                column * 360f / Face.Sides,
                Face.Squareness
            );
        }
        f.Kit.Sheet(Face.Sides, 5, At, [(band ?? color).Shaded(0.6f), band ?? color, color]);
    }

    /// <summary>Only what shows below a hat.</summary>
    public static void Nape(Figure f)
    {
        using var head = f.OnHead();
        // Heights from 72 degrees round the back to 288, so the face stays open; the middle entry
        // is the nape and the list must stay symmetrical by hand.
        float[] edge = [-3, 1, -9, -13, -9, 1, -3];

        // It follows the skull in towards the neck.
        static Section At(float hem, int row) =>
            row switch
            {
                0 => new(hem, 14.1f + Math.Min(0, hem + 6) * 0.3f, 14.7f + Math.Min(0, hem + 6) * 0.6f),
                1 => new(Math.Max(hem + 1, -5), 14.6f, 15.4f),
                _ => new(9, 14.1f, 14.7f),
            };
        // At the nape, a hem of -13 pulls the lowest row in to 12 by 10.5, while hems above -6
        // aren't narrowed. The top row, at 9, lies above the hems of Hats.Level and Hats.OverEars,
        // so those hats hide it.
        f.Kit.Sheet(
            6,
            2,
            (column, row) => Sheets.Round(At(edge[column], row), 72 + 36 * column, Face.Squareness),
            [f.Livery.Hair.Shaded(0.8f), f.Livery.Hair]
        );
    }

    public static void Cropped(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Hair, 1, [9, 9.5f, -2, 0, -8, -10]);
    }

    public static void Fringe(Figure f)
    {
        using var head = f.OnHead();
        // Two uneven locks part from one root, the longer towards the right, so they are drawn
        // outside BothSides.
        f.Kit.Tuft(new(-3, 13, 9), new(3, 9.5f, 13), new(12, 3, 12.5f), 3.8f, f.Livery.Hair)
            .Tuft(new(-3, 13, 9), new(-8, 9, 12), new(-13, 2, 11), 3.2f, f.Livery.Hair);
        f.Kit.BothSides(_ =>
            f.Kit.Tuft(new(12.4f, 8, 6), new(13.6f, -1, 6.5f), new(12, -12, 8), 2.4f, f.Livery.Hair, 4)
        );
    }

    public static void Swept(Figure f)
    {
        // Cropped places itself on the head, so it must run before this method opens its own
        // scope; inside it, the head's offset and scale would apply twice.
        Cropped(f);
        using var head = f.OnHead();
        var hair = f.Livery.Hair;
        f.Kit.Tuft(new(5, 14, 7), new(-3, 12, 13), new(-13, 2, 14), 5, hair)
            .Tuft(new(5, 12, 8), new(4, 19, 3), new(-2, 25, -10), 5.5f, hair)
            .Tuft(new(-4, 12, 4), new(-8, 16, -3), new(-14, 18, -16), 5.5f, hair)
            .Tuft(new(8, 11, 3), new(10, 13, -5), new(14, 14, -18), 5, hair)
            .Tuft(new(0, 11, -6), new(1, 12, -14), new(2, 10, -25), 6, hair);
    }

    public static void Crest(Figure f)
    {
        using var head = f.OnHead();
        // A thin, darker scalp under the crest, so that the crest stands out from it.
        f.Dome(f.Livery.Hair * new Color(0.55f, 0.42f, 0.6f), 0.3f, [9, 9.5f, 0, 1, -7, -9]);
        // Peaks and notches alternate along the outline, and its last point, (0, 10), is below the
        // top of the skull at 16.5, which hides the base.
        f.Kit.Profile(
            [
                new(13, 8),
                new(18, 20),
                new(10, 18),
                new(8, 28),
                new(1, 22),
                new(-5, 30),
                new(-8, 21),
                new(-18, 24),
                new(-15, 14),
                new(-23, 10),
                new(-14, -2),
                new(0, 10),
            ],
            7.5f,
            f.Livery.Hair,
            2.6f
        );
    }

    public static void Bunches(Figure f)
    {
        using var head = f.OnHead();
        f.Dome(f.Livery.Hair, 1.6f, [9, 8, -3, -2, -9, -11]);
        // The tube starts between the two ends of the accent-coloured tie, which hides its root;
        // its last radius of 0 closes the tip.
        f.Kit.BothSides(_ =>
            f.Kit.Limb(new(10, 10, -6), new(15.5f, 14.5f, -8.5f), 4, 4, f.Livery.Accent, 5)
                .Tube(
                    [
                        (new(14, 13, -8), 2.6f),
                        (new(21, 17.5f, -11), 6),
                        (new(27, 11, -14), 5.4f),
                        (new(29, -5, -17), 0),
                    ],
                    f.Livery.Hair,
                    6
                )
        );
    }

    public static void Ponytail(Figure f)
    {
        // Hangs from its own bone, so it can swing apart from the head, and is measured without
        // the Body.Head scale that OnHead applies.
        using var tail = f.On(Bone.Tail);
        f.Kit.Tube(
                [
                    (new(0, -1, 3), 3),
                    (new(0, 2, -6), 5.4f),
                    (new(0, -7, -12), 6.6f),
                    (new(0, -21, -11), 4.6f),
                    (new(0, -35, -14), 0),
                ],
                f.Livery.Hair,
                6
            )
            .Limb(new(0, 0, -0.5f), new(0, 1, -3.5f), 4.6f, 5.2f, f.Livery.Accent, 6);
    }

    public static void Pigtails(Figure f)
    {
        using var head = f.OnHead();
        // The roots lie just inside the skull and below the hems of level hats, so these can be
        // worn under one.
        f.Kit.BothSides(_ =>
            f.Kit.Tube(
                [(new(11, -3, -7), 2.5f), (new(18, -6, -9), 5.4f), (new(21, -14, -9), 4.6f), (new(19, -24, -8), 0)],
                f.Livery.Hair,
                6
            )
        );
    }

    /// <summary>Brought forward over the left shoulder.</summary>
    public static void Braid(Figure f)
    {
        using var chest = f.OnTrunk();
        // Takes the depth of the chest at its fullest section and adds 3.5, so the braid lies on
        // the body whatever its build. Being fixed to the chest, it stays there when the head
        // turns.
        var front = f.Front(31) + 3.5f;
        // Radii swell and shrink by turns, which suggests plaits without modelling the strands.
        f.Kit.Tube(
            [
                (new(-9, 58, 3), 3),
                (new(-11, 50, 9), 3.8f),
                (new(-11, 45, front - 2), 2.4f),
                (new(-11, 40, front), 3.6f),
                (new(-10.5f, 35, front + 1), 2),
                (new(-10, 31, front + 1), 3),
                (new(-9, 23, front), 0),
            ],
            f.Livery.Hair,
            5
        );
    }

    /// <summary>
    /// Returns a Piece that remembers the length. It must be more than about 3.4, or the second
    /// section, at -12 - 0.6 * length, would no longer lie below the third at -14.
    /// </summary>
    public static Piece Beard(float length) =>
        f =>
        {
            using var head = f.OnHead();
            // The two lowest sections move ahead with Body.Depth, so a long beard falls in front
            // of a deep chest and not into it.
            f.Kit.Loft(
                [
                    new(-14 - length, 3, 2.5f, f.Body.Depth),
                    new(-12 - length * 0.6f, 10, 7.5f, f.Body.Depth - 7),
                    new(-14, 13.6f, 11.5f, 4.4f),
                    new(-7.6f, 14.2f, 11.5f, 3.4f),
                    new(-1, 14.2f, 5, 3),
                ],
                f.Livery.Hair,
                8,
                0.3f
            );
            // The beard covers the mouth that Face draws, so another is drawn over it; the teeth
            // sit 0.1 ahead of the dark shape to stay visible.
            f.Kit.Mark(
                    Color.Hex(0x4a1c1c),
                    15.4f,
                    (-6.4f, -8.6f),
                    (6.4f, -8.6f),
                    (4.6f, -11.2f),
                    (1.8f, -12.2f),
                    (-1.8f, -12.2f),
                    (-4.6f, -11.2f)
                )
                .Mark(
                    Color.White,
                    15.5f,
                    (-5.6f, -8.8f),
                    (5.6f, -8.8f),
                    (4.2f, -10.6f),
                    (1.6f, -11.3f),
                    (-1.6f, -11.3f),
                    (-4.2f, -10.6f)
                );
        };

    public static void Moustache(Figure f)
    {
        using var head = f.OnHead();
        // The halves meet at the nose, a shade lighter than the hair so that they show against a
        // beard.
        f.Kit.BothSides(_ =>
            f.Kit.Tuft(
                new(0.1f, -7, 15.2f),
                new(5, -7.8f, 15.2f),
                new(11.5f, -6, 13.2f),
                2.2f,
                f.Livery.Hair.Shaded(1.08f)
            )
        );
    }

    public static void Goatee(Figure f)
    {
        using var head = f.OnHead();
        // The first two points lie inside the chin, which ends at -16.5, so the tuft seems to grow
        // out of it.
        f.Kit.Tuft(new(0, -12, 10.5f), new(0, -15.5f, 10.4f), new(0, -22, 12), 3.8f, f.Livery.Hair);
    }
}
