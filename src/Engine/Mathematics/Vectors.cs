using System.Numerics;

namespace Tarnvale.Engine.Mathematics;

/// <summary>Vector functions for a left-handed space: +x right, +y up, +z forward. None gives NaN for a zero vector.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-10f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > TinySquared ? v / v.Length() : default;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > TinySquared ? v / v.Length() : default;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    public static Vector3 ClampLength(this Vector3 v, float max) =>
        v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) =>
        v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector3 ProjectOnPlane(this Vector3 v, Vector3 normal)
    {
        var unit = normal.Normalized();
        return v - unit * Vector3.Dot(v, unit);
    }

    /// <summary>The angle between two directions in degrees, 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var sine = Vector3.Cross(from, to).Length();
        var cosine = Vector3.Dot(from, to);
        return sine == 0 && cosine == 0 ? 0 : MathF.Atan2(sine, cosine) * Maths.RadiansToDegrees;
    }

    /// <summary>Around the up axis, a turn to the right is positive.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);
}
