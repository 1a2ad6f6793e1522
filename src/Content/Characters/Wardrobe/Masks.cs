/*
 * Draws what is worn on the face into a figure's mesh kit. Each piece first opens the head's frame
 * with a using, so its numbers count from the head and the frame closes when the piece is done.
 * Solid parts go straight to the kit, while marks that lie on the skin go through Face.Paint, and
 * Goggles and Monocle share Lens. Goggles takes a height and returns the piece to be drawn later;
 * the others draw at once.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>What is worn on the face.</summary>
internal static class Masks
{
    public static void Kerchief(Figure f)
    {
        using var head = f.OnHead();
        // The lowest ring is small and set 10 forward, which makes the hanging point. Sides and
        // squareness are the face's own, so the cloth's flats lie along those of the head.
        f.Kit.Loft(
            [
                new(-21, 3, 3, 10),
                new(-13.5f, 12, 12.8f, 2),
                new(-7, 14.2f, 15.8f, 0.8f),
                new(-3.6f, 14.1f, 15.6f, 0.8f),
            ],
            f.Livery.Accent,
            Face.Sides,
            Face.Squareness
        );
    }

    public static void Respirator(Figure f)
    {
        using var head = f.OnHead();
        f.Kit.Ball(new(0, -9.5f, 11.5f), new Vector3(8.6f, 6.6f, 7), f.Livery.Gear, 6);
        f.Kit.BothSides(_ => f.Kit.Limb(new(6, -10.5f, 13), new(11, -12, 17), 4, 4, f.Livery.Accent, 6));
    }

    public static void Beak(Figure f)
    {
        using var head = f.OnHead();
        f.Kit.Tube([(new(0, -8.5f, 9), 7.6f), (new(0, -9, 19), 5.4f), (new(0, -15, 33), 0)], Livery.Ivory, 6);
    }

    /// <param name="y">0 over the eyes; about 12 pushed up.</param>
    public static Piece Goggles(float y) =>
        f =>
        {
            using var head = f.OnHead();
            // Pushed up, the goggles stand 2.2 off the head instead of 0.7.
            var clear = y > 0 ? 2.2f : 0.7f;
            // The strap has one row, 3.4 high. At 36 degrees a column it closes into a ring only
            // if Face.Sides is 10.
            f.Kit.Sheet(
                Face.Sides,
                1,
                (column, row) =>
                    Sheets.Round(
                        new(y * 0.8f - 1.5f + 3.4f * row, 13.5f + clear, 14 + clear),
                        column * 36,
                        Face.Squareness
                    ),
                [f.Livery.Gear]
            );
            f.Kit.BothSides(_ =>
            {
                // The lenses tip with the height: y = 12 gives -18 degrees, y = 0 none.
                using var eye = f.Kit.At(new(5.8f, y, 12.6f + clear), new(-y * 1.5f, 12, 0));
                Lens(f, 5.2f, 3.4f);
            });
        };

    public static void Monocle(Figure f)
    {
        using var head = f.OnHead();
        using var eye = f.Kit.At(new(5.6f, 0, 12.6f), new(0, 6, 0));
        Lens(f, 4.4f, 4.6f);
    }

    public static void Spectacles(Figure f)
    {
        using var head = f.OnHead();
        Face.Paint(
            f,
            _ =>
            {
                using var eye = f.Kit.At(new(5.5f, -0.3f, 0.9f), new(90, 0, 0));
                f.Kit.Disc(default, 5, f.Livery.Gear, 10, 4.3f);
            }
        );
    }

    public static void Visor(Figure f)
    {
        using var head = f.OnHead();
        // Bearings run from -72 to 72, so the band stays open behind. Lifting the middle of the
        // lower edge from -3.4 to -1.9 leaves a notch for the nose.
        f.Glowing(() =>
            f.Kit.Sheet(
                4,
                2,
                (column, row) =>
                    Sheets.Round(
                        new(row * 4 - 3.4f + (column == 2 && row == 0 ? 1.5f : 0), 15, row == 1 ? 16.8f : 15.8f),
                        36 * (column - 2),
                        Face.Squareness
                    ),
                [f.Livery.Light.Shaded(0.8f), f.Livery.Light]
            )
        );
    }

    public static void Headset(Figure f)
    {
        using var head = f.OnHead();
        f.Kit.BothSides(_ => f.Kit.Limb(new(13, -2, 0), new(18, -2, 0), 5.4f, 4.4f, f.Livery.Gear, 6));
        // Outside BothSides, so the microphone hangs on one side only.
        f.Kit.Tube([(new(-16.5f, -4, 2), 0.9f), (new(-13, -9, 13), 0.9f), (new(-7, -10, 15.5f), 1.6f)], Livery.Ink, 4);
    }

    public static void EyePatch(Figure f)
    {
        using var head = f.OnHead();
        Face.Paint(
            f,
            side =>
            {
                // Both halves of the strap start at x = 0 between 3.8 and 5, so they must change
                // together to meet.
                if (side < 0)
                    f.Kit.Oval(Livery.Ink, new(5.4f, 0, 0.7f), 7.6f, 7)
                        .Mark(Livery.Ink, 0.7f, (0, 5), (0, 3.8f), (9.4f, -1.6f), (9.4f, -0.4f));
                else
                    f.Kit.Mark(Livery.Ink, 0.7f, (0, 5), (0, 3.8f), (7, 7.6f), (7, 8.8f));
            }
        );
    }

    public static void WarPaint(Figure f)
    {
        using var head = f.OnHead();
        Face.Paint(
            f,
            _ =>
                f.Kit.Mark(f.Livery.Accent, 0.05f, (3.4f, -3), (9.2f, -2.2f), (9.2f, -3.8f))
                    .Mark(f.Livery.Accent, 0.05f, (4.4f, -5), (9.2f, -4.6f), (9.2f, -6.2f))
        );
    }

    private static void Lens(Figure f, float radius, float depth)
    {
        f.Kit.Limb(default, new(0, 0, depth), radius, radius * 0.92f, f.Livery.Metal);
        // Oval takes widths, not radii: a radius of 5.2 gives 7.28 across, well inside the rim.
        // The steps of 0.1 and 0.2 keep glass and glint out of one plane.
        f.Glowing(() =>
            f
                .Kit.Oval(f.Livery.Light, new(0, 0, depth + 0.1f), radius * 1.4f, radius * 1.4f)
                .Oval(Color.White, new(1.2f, 1.2f, depth + 0.2f), 1.8f, 1.8f, 4)
        );
    }
}
