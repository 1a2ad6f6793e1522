using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>A head and its expression.</summary>
/// <param name="Jaw">Its width; 1 is average.</param>
/// <param name="Eyes">Their height in centimetres.</param>
/// <param name="Frown">How far the inner ends of the brows are drawn down.</param>
/// <param name="Smile">How far the corners of the mouth are drawn up.</param>
internal sealed record Face(float Jaw, float Eyes, uint Iris, float Brows, float Frown, float Nose, float Smile)
{
    public const int Sides = 10;
    public const float Squareness = 0.35f;

    public bool HasLashes { get; init; }
    public bool Grins { get; init; }

    /// <summary>Draws on each of the two facets that meet at the nose, with +x away from it and z = 0 on the skin.</summary>
    public static void Paint(Figure f, Action<int> draw) =>
        f.Kit.BothSides(side =>
        {
            using (f.Kit.At(new(0, 0, 14), new(0, 12.2f, 0)))
                draw(side);
        });

    // csharpier-ignore
    public void Draw(Figure f)
    {
        var (kit, skin) = (f.Kit, f.Livery.Skin);
        using (f.On(Bone.Neck))
            kit.Limb(new(0, -2, -1), new(0, 10, 0), 5.8f * f.Body.Limbs, 5 * f.Body.Limbs, skin.Shaded(0.84f), 6);

        using var head = f.OnHead();
        kit.Loft([new(-16.5f, 5.5f * Jaw * Jaw, 5, 6.5f), new(-12.5f, 10.2f * Jaw, 11, 2.3f), new(-6, 13.5f, 14), new(7, 13.5f, 14), new(13.5f, 9.5f, 10)], skin, Sides, Squareness);
        kit.BothSides(_ => kit.Ball(new(13.6f, -2.5f, 0), new Vector3(1.9f, 3.4f, 2.4f), skin.Shaded(0.95f), 4, new(0, -20, -10)));

        var blush = skin * new Color(1, 0.88f, 0.84f);
        Vector3 bridge = new(0, 0.5f, 13.9f), tip = new(0, -5, 14 + 2.4f * Nose), under = new(0, -6.2f, 13.8f), wing = new(2 * Nose, -5.4f, 13.4f);
        kit.BothSides(_ => kit.Polygon([bridge, tip, wing], blush).Polygon([tip, under, wing], blush.Shaded(0.85f)));

        Paint(f, side =>
        {
            kit.Glow = 0.45f;
            DrawEye(f, side);
            DrawMouth(f, side);
        });
    }

    // csharpier-ignore
    private void DrawEye(Figure f, int side)
    {
        var (top, bottom) = (Eyes / 2, -Eyes / 2);
        var (inner, outer) = (top - Frown * 0.55f, top);
        var lash = HasLashes ? 1.1f : 0.6f;
        f.Follow(Bone.Eyes);
f.Kit.Mark(Color.White, 0.1f, (2.7f, inner), (2.8f, bottom + 1), (4, bottom), (7, bottom), (8.2f, bottom + 1.2f), (8.3f, outer))
            .Oval(Color.Hex(Iris), new(5, -0.1f, 0.2f), 3.7f, Eyes)
            .Oval(Livery.Ink, new(4.9f, 0, 0.3f), 2, Eyes * 0.58f, 6)
            .Oval(Color.White, new(5 + side * 0.8f, Eyes * 0.12f, 0.4f), 1.2f, 1.2f, 4)
            .Mark(Livery.Ink, 0.5f, (2.4f, inner - 0.4f), (8.4f, outer - 0.5f), (8.2f + lash, outer + lash), (2.6f, inner + 0.45f))
            .Mark(f.Livery.Skin.Shaded(0.9f), 0.45f, (2.6f, inner + 0.2f), (8.2f, outer + 0.3f), (3, outer + 0.4f));

        f.Follow(Bone.Head);
var brow = top + 1.9f;
        f.Kit.Mark(f.Livery.Hair.Shaded(0.7f), 0.55f, (1.8f, brow - Frown), (9, brow - 0.1f), (7.4f, brow + Brows), (2, brow - Frown + Brows));
    }

    // One corner rides higher than the other, which keeps a face from looking stamped.
    // csharpier-ignore
    private void DrawMouth(Figure f, int side)
    {
        var corner = -9 + Smile * (side > 0 ? 1.3f : 0.6f);
        var lips = HasLashes ? Color.Hex(0xa83c48) : Color.Hex(0x5c2a26);
        if (Grins)
            f.Kit.Mark(Color.Hex(0x5c2228), -0.05f, (0, -8.4f), (4.6f, corner + 0.3f), (3, -10.8f), (0, -11.4f))
                .Mark(Color.White, 0.05f, (0, -8.7f), (4, corner - 0.1f), (2.9f, -9.9f), (0, -10.2f));
        else
            f.Kit.Mark(lips, -0.05f, (0, -9), (3.7f, corner), (2, -9.7f), (0, HasLashes ? -10.4f : -9.9f));
    }
}
