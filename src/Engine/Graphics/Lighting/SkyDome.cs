/*
 * Models the sky as one mesh around an eye at the origin. Build adds the clouds, then the sun's
 * disc, then the dome. One Random, started from Seed and handed to AddCloud, supplies the
 * variation, so equal settings give equal clouds, and a change in the number or order of draws
 * alters the clouds that follow.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>A sky that runs from the daylight's haze at the horizon to a colour overhead, with the sun and heaped clouds.</summary>
public sealed record SkyDome(Color Zenith, Color Low)
{
    private const int Sides = 16;

    public Color CloudTop { get; init; } = Color.White;
    public Color CloudBase { get; init; } = Color.Hex(0xc9dcf2);
    public Color SunDisc { get; init; } = Color.Hex(0xfffbe6);
    public int Clouds { get; init; } = 14;
    public int Seed { get; init; }

    /// <summary>Nearer things hide farther ones: clouds are at distance 1, the sun at 2 and the dome at 4.</summary>
    public Mesh Build(Daylight daylight)
    {
        var kit = new MeshBuilder();
        var random = new Random(Seed);
        // Each cloud's bearing falls in the first 70% of its own sector, which spreads them round
        // the horizon; with 14, a sector is about 26 degrees. Low and high clouds take turns.
        for (var i = 0; i < Clouds; i++)
            AddCloud(kit, random, 360f * (i + random.NextSingle() * 0.7f) / Clouds, i % 2 == 0 ? 9 : 20);

        using (kit.At(daylight.ToSun * 2, Rotations.FromTo(Vectors.Up, -daylight.ToSun).ToEuler()))
            kit.Disc(Vector3.Zero, 0.1f, SunDisc, 24);
        AddDome(kit, daylight);
        return kit.Build("Sky");
    }

    private static Vector3 Direction(float elevation, float bearing) =>
        Rotations.Euler(-elevation, bearing, 0).Rotate(Vectors.Forward);

    private void AddDome(MeshBuilder kit, Daylight daylight)
    {
        // Bands are narrower near the horizon, where the colours change fastest: the share of Low
        // reaches 1 at about 13 degrees up, and that of Zenith climbs from 0 at about 9 to 1 at
        // about 43.
        float[] elevations = [0, 6, 14, 24, 38, 60, 90];
        Color ColorAt(Vector3 direction)
        {
            var clear = Color.Lerp(
                Color.Lerp(daylight.Haze, Low, direction.Y * 4.5f),
                Zenith,
                direction.Y * 1.9f - 0.3f
            );
            // Max matters because an even power would light a second halo opposite the sun. The
            // last factor fades the halo out at the horizon and is 1 from about 7 degrees up.
            var halo = MathF.Pow(Math.Max(0, Vector3.Dot(direction, daylight.ToSun)), 6) * Math.Min(1, direction.Y * 8);
            return Color.Lerp(clear, SunDisc, halo * 0.55f);
        }

        for (var band = 1; band < elevations.Length; band++)
        for (var side = 0; side < Sides; side++)
        {
            var (low, high, left, right) = (
                elevations[band - 1],
                elevations[band],
                360f * side / Sides,
                360f * (side + 1) / Sides
            );
            Vector3[] corners =
            [
                Direction(low, left),
                Direction(high, left),
                Direction(high, right),
                Direction(low, right),
            ];
            kit.Polygon([.. corners.Select(corner => corner * 4)], [.. corners.Select(ColorAt)]);
        }
    }

    // Flat half discs side by side on one base line: from the ground a cloud is only ever seen from one side.
    private void AddCloud(MeshBuilder kit, Random random, float bearing, float lowestElevation)
    {
        const int steps = 10;
        var elevation = lowestElevation + random.NextSingle() * 10;
        var size = (0.045f + random.NextSingle() * 0.04f) * (0.7f + elevation / 50);
        using var placed = kit.At(Direction(elevation, bearing), new(-elevation, bearing, 0), new(size));

        var lumps = random.Next(4, 7);
        for (var i = 0; i < lumps; i++)
        {
            var offset = i - (lumps - 1) / 2f;
            // Lumps shrink towards the ends: of five, the middle one has 1.15 and the outer ones
            // 0.55, before the random factor.
            var radius = (1.15f - MathF.Abs(offset) * 1.5f / lumps) * (0.75f + random.NextSingle() * 0.45f);
            // The z of -radius brings bigger lumps nearer the eye, so overlapping lumps of
            // different sizes lie at different depths.
            Vector3[] rim =
            [
                .. Enumerable
                    .Range(0, steps + 1)
                    .Select(step => float.SinCosPi((float)step / steps))
                    .Select(at => new Vector3(offset * 0.8f - at.CosPi * radius * 1.15f, at.SinPi * radius, -radius)),
            ];
            kit.Polygon(
                rim,
                [.. rim.Select(point => Color.Lerp(CloudBase, CloudTop, point.Y / radius * 0.6f + point.Y * 0.5f))]
            );
        }
    }
}
