using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>A sun, the light of sky and ground, and haze. Colours multiply the surface's; together they may exceed 1.</summary>
public sealed record Daylight
{
    /// <summary>From the front left, for models in the interface and on icons.</summary>
    public static Daylight Studio { get; } =
        new()
        {
            ToSun = new(-0.5f, 0.6f, -0.65f),
            Sun = new(0.56f, 0.52f, 0.44f),
            Sky = new(0.66f, 0.7f, 0.8f),
            Ground = new(0.46f, 0.46f, 0.56f),
            HazeAmount = 0,
        };

    public Vector3 ToSun
    {
        get;
        init => field = value.Normalized();
    } = Vector3.Normalize(new(0.5f, 0.75f, -0.4f));

    public Color Sun { get; init; } = new(0.56f, 0.48f, 0.32f);
    public Color Sky { get; init; } = new(0.64f, 0.7f, 0.86f);
    public Color Ground { get; init; } = new(0.62f, 0.58f, 0.6f);

    public Color Haze { get; init; } = new(0.78f, 0.87f, 0.96f);

    /// <summary>The share of haze in the colour of something infinitely far away.</summary>
    public float HazeAmount { get; init; } = 1;

    /// <summary>The distance at which half of <see cref="HazeAmount"/> is reached.</summary>
    public float HazeDistance { get; init; } = 170;

    public Vector3 Ambient(Vector3 normal) => Vector3.Lerp(Ground.ToRgb(), Sky.ToRgb(), normal.Y * 0.5f + 0.5f);

    /// <summary>Sunlight thrown back by the scenery on to the walls that face away from the sun.</summary>
    public Vector3 Bounce(Vector3 normal) =>
        Sun.ToRgb()
        * (0.32f * Math.Max(0, 0.35f - 0.35f * normal.Y - 0.65f * Vector3.Dot(normal, ToSun.Flat().Normalized())));

    /// <summary>Rises faster than the cosine, which keeps grazed faces bright. mesh.vert has the same curve.</summary>
    public Vector3 Direct(Vector3 normal)
    {
        var facing = Math.Max(0, Vector3.Dot(normal, ToSun));
        return Sun.ToRgb() * (facing * (2 - facing));
    }
}
