/*
 * Builds and intersects pixel rectangles; Within hands its edges to Between, which rounds and
 * clamps them.
 */
namespace Tarnvale.Engine.Graphics;

/// <summary>A rectangle of whole screen pixels, from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Rectangles that do not meet come out with a zero or negative size, which IsEmpty reports.
    /// </summary>
    public PixelRect Within(PixelRect other) =>
        Between(
            Math.Max(X, other.X),
            Math.Max(Y, other.Y),
            Math.Min(X + Width, other.X + other.Width),
            Math.Min(Y + Height, other.Y + other.Height)
        );

    public static PixelRect Between(float xMin, float yMin, float xMax, float yMax)
    {
        int x = Round(xMin),
            y = Round(yMin);
        // Edges are rounded, not sizes, so neighbours that share an edge at 10.4 both meet at 10.
        return new(x, y, Round(xMax) - x, Round(yMax) - y);

        static int Round(float value) => (int)MathF.Round(Math.Clamp(value, 0, short.MaxValue));
    }
}
