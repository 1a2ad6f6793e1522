using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>Measures how much of the sun and of the sky reaches a point of the scenery.</summary>
internal sealed class LightProbe
{
    private const int SkyDirections = 28;
    private const float SunCell = 0.04f;
    private const float SkyCell = 0.16f;

    // Something this far away takes half as much light as something touching.
    private const float ShadeReach = 2.2f;
    private const float DeepestShade = 0.52f;

    private readonly DepthMap[] sky = new DepthMap[SkyDirections];
    private readonly DepthMap sun;

    public LightProbe(Vector3[] casters, Daylight daylight)
    {
        var fineSun = Task.Run(() => new DepthMap(casters, daylight.ToSun, SunCell));
        Parallel.For(0, sky.Length, i => sky[i] = new DepthMap(casters, SpiralDirection(i), SkyCell));
        CoarseSun = new DepthMap(casters, daylight.ToSun, SkyCell);
        sun = fineSun.Result;
    }

    /// <summary>Good enough to tell whether a figure stands in the shade, and small enough to keep.</summary>
    public DepthMap CoarseSun { get; }

    // Lifting the point off its face keeps the face from shading itself.
    public float Sunlight(Vector3 point, Vector3 normal) => sun.Visibility(point + normal * (SunCell * 1.6f));

    /// <summary>1 in the open, less in corners and under roofs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Openness(Vector3 point, Vector3 normal)
    {
        point += normal * (SkyCell * 0.8f);
        float covered = 0,
            total = 1e-6f;
        foreach (var map in sky)
        {
            var weight = Vector3.Dot(normal, map.Direction);
            if (weight <= 0.05f)
                continue;
            weight = MathF.Sqrt(weight);
            total += weight;
            if (map.CoverDistance(point) / ShadeReach is > 0.02f and var distance)
                covered += weight * (0.15f + 0.85f / (1 + distance * distance));
        }
        return 1 - DeepestShade * covered / total;
    }

    // Evenly spread from the zenith to well below the horizon, from where the ground darkens the foot of a wall.
    private static Vector3 SpiralDirection(int index)
    {
        var height = 1 - 1.75f * (index + 0.5f) / SkyDirections;
        var (sin, cos) = MathF.SinCos(index * MathF.PI * (3 - MathF.Sqrt(5)));
        var radius = MathF.Sqrt(1 - height * height);
        return new(cos * radius, height, sin * radius);
    }
}
