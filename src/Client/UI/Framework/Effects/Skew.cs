using System.Numerics;

namespace Tarnvale.Client.NewUI.Common;

internal static class Skew
{
    public const float Default = 0.065f;

    /// <summary>Shears a point about a centre. Unless one of the two skews is positive, it stays where it is.</summary>
    public static Vector2 About(Vector2 center, Vector2 point, float skewX, float skewY) =>
        skewX > 0 || skewY > 0
            ? point + new Vector2(skewX * (point.Y - center.Y), skewY * (point.X - center.X))
            : point;
}
