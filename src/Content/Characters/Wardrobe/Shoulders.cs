/*
 * Draws armour, spikes, fur and a short cape for the shoulders. Plates and spikes are drawn once
 * in the arm's frame, which OnBoth or OnSide sets up for the side wanted, scaled by the figure's
 * limbs. Fur and Mantle use the trunk's frame and take their width from the body instead.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>Armour and cloth for the shoulders.</summary>
internal static class Shoulders
{
    public static Piece Plates(float size) =>
        f => f.OnBoth(Bone.Arm, _ => Plate(f, f.Livery.Main), size * f.Body.Limbs);

    public static Piece IronPlates(float size) =>
        f => f.OnBoth(Bone.Arm, _ => Plate(f, f.Livery.Metal), size * f.Body.Limbs);

    public static Piece LeftPlate(float size) =>
        f => f.OnSide(-1, Bone.Arm, () => Plate(f, f.Livery.Metal), size * f.Body.Limbs);

    public static void LeftSpikes(Figure f) => f.OnSide(-1, Bone.Arm, () => Spikes(f, Livery.Ivory), f.Body.Limbs);

    /// <summary>
    /// The glow wraps both arms, so the shared spikes shine here but not in LeftSpikes.
    /// </summary>
    public static void Crystals(Figure f) =>
        f.Glowing(() => f.OnBoth(Bone.Arm, _ => Spikes(f, f.Livery.Light), f.Body.Limbs));

    public static void Fur(Figure f)
    {
        using var chest = f.OnTrunk();
        f.Kit.Smooth = false;
        f.Kit.Ball(
            new(0, 45, -5),
            new Vector3(f.Body.Shoulders + 1, 10, f.Body.Depth + 2),
            Color.Lerp(Livery.Ivory, f.Livery.Gear, 0.15f),
            10,
            new(16, 0, 0),
            0.16f,
            3
        );
    }

    /// <summary>A short cape all round, with a jagged hem.</summary>
    public static void Mantle(Figure f)
    {
        using var chest = f.OnTrunk();
        // Limb size counts towards the width, so that the cloth clears thick upper arms.
        var (wide, deep) = (f.Body.Shoulders + 8 * f.Body.Limbs, f.Body.Depth + 3.5f);
        Section[] rings =
        [
            new(33, wide + 1.5f, deep + 1),
            new(36, wide + 1, deep + 0.6f),
            new(45.5f, wide - 2, deep - 3),
            new(52, 8, 8),
        ];
        // Twelve columns of 30 degrees close the ring. The fourth power drops the hem by 8 at
        // front and back, 4.5 one column away and nothing at the sides, which leaves the arms
        // free. Both lower rings drop alike, so the accent border keeps its height.
        f.Kit.Sheet(
            12,
            3,
            (column, row) =>
                Sheets.Round(rings[row], column * 30, 0.2f)
                - Vectors.Up * (row < 2 ? 8 * MathF.Pow(float.CosPi(column / 6f), 4) : 0),
            [f.Livery.Accent, f.Livery.Main]
        );
    }

    /// <summary>
    /// The profile runs from the lower lip up to the crown, so the caller's colour comes last,
    /// above the gear and accent edges.
    /// </summary>
    private static void Plate(Figure f, Color color) =>
        f.Kit.Lathe(
            new(1, 0, 0),
            [new(7.6f, -6), new(9.8f, -6), new(9.8f, -3.4f), new(8.8f, 3), new(5, 7.4f), new(0, 8.4f)],
            [f.Livery.Gear, f.Livery.Accent, color],
            8,
            new(0, 0, -22)
        );

    private static void Spikes(Figure f, Color color) =>
        f
            .Kit.Limb(new(5, 5, 0), new(14, 17, 0), 3.2f, 0, color, 4)
            .Limb(new(7, 2, 4), new(16, 7, 8), 2.6f, 0, color, 4)
            .Limb(new(7, 2, -4), new(16, 7, -8), 2.6f, 0, color, 4);
}
