/*
 * Paints all effect shapes as white cells of one texture, so that quads of different shapes can
 * share it. The sheet is painted once, when Texture is first read. Paint visits every pixel of
 * every cell and asks Cover for its opacity, which is computed from a formula for each shape. UvOf
 * finds the cell again by the same column and row arithmetic, so the two must change together.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Effects;

/// <summary>
/// The number of a shape is its cell, counted along the rows: Sparkle is 5, so column 1, row 1. The
/// sixteen shapes fill the 4 by 4 sheet, and one more would need a larger sheet.
/// </summary>
public enum EffectShape
{
    /// <summary>A soft round light with a bright core.</summary>
    Glow,

    /// <summary>Even in the middle and soft at the edge, for blob shadows.</summary>
    Blob,
    Disc,
    Ring,

    /// <summary>A ring that is sharp outside and fades inwards.</summary>
    Shockwave,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,
    Star,

    /// <summary>A jagged flash.</summary>
    Burst,

    /// <summary>A lumpy, shaded cloud.</summary>
    Puff,
    Flame,
    Drop,

    /// <summary>A long thin diamond, for sparks and speed lines.</summary>
    Streak,
    Shard,
    Plus,
    Chevron,
    Square,
}

/// <summary>The white shapes of particles, sprites and ribbons, on one texture so that they are drawn together. All point up.</summary>
public static class EffectShapes
{
    private const int Cell = 64;
    private const int Columns = 4;

    private static readonly Lazy<Texture> Sheet = new(Paint);

    internal static Texture Texture => Sheet.Value;

    /// <summary>
    /// Sparkle, number 5, gets the corner (0.25, 0.25) and a size of 0.25 each way.
    /// </summary>
    internal static Rect UvOf(EffectShape shape) =>
        new(
            (float)((int)shape % Columns) / Columns,
            (float)((int)shape / Columns) / Columns,
            1f / Columns,
            1f / Columns
        );

    private static Texture Paint()
    {
        var texture = new Texture(Cell * Columns, Cell * Columns, "Effect shapes");
        foreach (var shape in Enum.GetValues<EffectShape>())
            for (var i = 0; i < Cell * Cell; i++)
            {
                var (x, y) = (i % Cell, i / Cell);
                // Puts (0, 0) in the middle of the cell, between pixels 31 and 32. Dividing by 30
                // instead of 32 takes the outermost pixels to ±1.05, which leaves a narrow rim
                // outside radius 1.
                var point = (new Vector2(x, y) - new Vector2(Cell / 2 - 0.5f)) / (Cell / 2 - 2);
                // Only Puff is shaded, from 0.86 at its lower right towards 1 at its upper left;
                // the other shapes are pure white and differ in opacity alone.
                var shade =
                    shape == EffectShape.Puff
                        ? 0.86f + 0.14f * Maths.SmoothStep(-1, 1, 0.5f + point.Y - 0.4f * point.X)
                        : 1;
                var color = new Vector4(new Vector3(shade), Cover(shape, point));
                texture.SetPixel(
                    (int)shape % Columns * Cell + x,
                    (int)shape / Columns * Cell + y,
                    Pixel.Premultiply(color)
                );
            }
        return texture;
    }

    private static float Cover(EffectShape shape, Vector2 point)
    {
        // With x before y the angle is 0 straight up, which makes the first point of Star and
        // Burst point up.
        var (radius, angle) = (point.Length(), MathF.Atan2(point.X, point.Y));
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        var inward = Maths.Clamp01(1 - radius);

        // From 0 on a point of a star to 1 between two points.
        float Notch(int points) => 1 - MathF.Abs(1 - 2 * Maths.Repeat(angle * points / MathF.Tau, 1));
        // Turns a signed distance, positive inside the shape, into an edge about one and a half
        // pixels wide: 0 gives 0.5, and ±0.024 already gives 1 or 0. Shapes that divide their
        // distance first, such as Puff by 2, get a softer edge.
        static float Inside(float distance) => Maths.Clamp01(distance * Cell / 3 + 0.5f);

        return shape switch
        {
            EffectShape.Glow => inward * inward * (1 + inward) * 0.75f,
            EffectShape.Blob => Maths.SmoothStep(0, 1, inward * 1.6f),
            EffectShape.Disc => Inside(0.97f - radius),
            EffectShape.Ring => Inside(0.07f - MathF.Abs(radius - 0.9f)),
            EffectShape.Shockwave => Inside(0.97f - radius) * MathF.Pow(radius, 5),
            EffectShape.Sparkle => Math.Max(
                Inside((1 - MathF.Sqrt(x) - MathF.Sqrt(y)) / 2) * Inside(inward),
                inward * inward * inward
            ),
            EffectShape.Star => Inside(0.97f / (1 + 1.2f * Notch(5)) - radius),
            EffectShape.Burst => Inside((0.82f + 0.15f * MathF.Sin(angle * 3)) / (1 + 1.3f * Notch(8)) - radius),
            EffectShape.Puff => Inside((0.72f + 0.2f * MathF.Abs(MathF.Sin(angle * 2.5f + 0.6f)) - radius) / 2),
            EffectShape.Flame => Inside((Teardrop(point.X + 0.12f * MathF.Sin(point.Y * 4), point.Y) - 0.05f) / 3),
            EffectShape.Drop => Inside(Teardrop(point.X, point.Y)),
            EffectShape.Streak => Maths.Clamp01((1 - x - y * y) * 1.6f),
            EffectShape.Shard => Inside(
                Math.Min(
                    Math.Min(0.4f - 0.45f * point.Y - point.X, 0.5f - 0.4f * point.Y + point.X),
                    0.65f + point.Y - 0.3f * point.X
                )
            ),
            EffectShape.Plus => Inside(Math.Min(0.92f - Math.Max(x, y), 0.3f - Math.Min(x, y))),
            EffectShape.Chevron => Inside(Math.Min(0.9f - x, 0.28f - MathF.Abs(point.Y + 0.9f * x - 0.45f))),
            _ => Inside(0.97f - Math.Max(x, y)),
        };
    }

    /// <summary>
    /// Signed distance to a drop: a circle of radius 0.6 around (0, -0.35) below, and a cosine that
    /// narrows to a tip near y = 0.96 above. Both give 0.6 - |x| at y = -0.35, so no seam shows.
    /// </summary>
    private static float Teardrop(float x, float y) =>
        y < -0.35f ? 0.6f - new Vector2(x, y + 0.35f).Length() : 0.6f * MathF.Cos((y + 0.35f) * 1.2f) - MathF.Abs(x);
}
