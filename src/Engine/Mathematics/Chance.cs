/*
 * Shapes uniform draws from World.Current.Random into ranges and points; each draw advances that
 * shared source, so the order of calls affects results.
 */
using System.Numerics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Mathematics;

/// <summary>Draws from the current world's seeded random source.</summary>
public static class Chance
{
    /// <summary>In [0, 1).</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            // Area grows with the squared radius, so the root spreads points evenly: a draw of
            // 0.25 gives radius 0.5.
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            // Equal bands of height cover equal areas of a sphere, so points do not crowd at the
            // poles.
            var height = Range(-1f, 1f);
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cosine * radius, height, sine * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>In [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;
}
