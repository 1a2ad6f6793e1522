/*
 * Finds a stretch by the straight-line distances between points, then bends a cubic through its
 * ends, shaped by the neighbour on either side.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Tweening;

/// <summary>A smooth curve through points, on which each stretch takes time in proportion to its length.</summary>
internal sealed class CatmullRomPath(Vector3[] points)
{
    private readonly float length = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    public Vector3 At(float progress)
    {
        // With stretches of 2 and 6, progress 0.5 leaves 2 of the second's 6, so t is 1/3.
        var left = Maths.Clamp01(progress) * length;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var stretch = Vector3.Distance(points[i], points[i + 1]);
            // A stretch of no length is passed over, so this never divides by zero.
            if (left < stretch && progress < 1)
                return Between(i, left / stretch);
            left -= stretch;
        }
        return points[^1];
    }

    private Vector3 Between(int index, float t)
    {
        // An end of the path stands in for its own missing neighbour.
        var (before, from) = (points[Math.Max(index - 1, 0)], points[index]);
        var (to, after) = (points[index + 1], points[Math.Min(index + 2, points.Length - 1)]);
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + ((cubic * t + square) * t + to - before) * t / 2;
    }
}
