/*
 * Pairs a colour with an optional pattern and a mottle strength, and offers ready-made materials
 * that differ only in those values.
 */
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Arenas.Props;

/// <summary>A colour with the pattern of what it is made of.</summary>
internal sealed record Surface(Color Color, SurfacePattern? Pattern = null, float Mottle = 0.06f)
{
    /// <summary>
    /// Lets a plain colour be passed wherever a surface is expected, with no pattern and the
    /// default mottle.
    /// </summary>
    public static implicit operator Surface(Color color) => new(color);

    public static Surface Bricks(Color color) => new(color, new(0.62f, 0.26f, 0.5f, 0.03f, 0.2f, 0.09f));

    public static Surface Blocks(Color color) => new(color, new(1.1f, 0.55f, 0.5f, 0.035f, -0.16f, 0.06f));

    public static Surface Cobbles(Color color) => new(color, new(0.62f, 0.42f, 0.43f, 0.05f, -0.17f, 0.07f), 0.08f);

    /// <summary>
    /// The size is passed as both of the first two pattern values, so one number scales them
    /// together.
    /// </summary>
    public static Surface Flags(Color color, float size = 1.4f) =>
        new(color, new(size, size, 0, 0.04f, -0.15f, 0.045f));

    public static Surface Planks(Color color) => new(color, new(3.1f, 0.3f, 0.37f, 0.03f, -0.28f, 0.08f));

    /// <summary>Upright on a wall.</summary>
    public static Surface Boards(Color color) => new(color, new(0.36f, 40, 0, 0.035f, -0.24f, 0.07f));

    public static Surface Ribs(Color color) => new(color, new(0.3f, 40, 0, 0.12f, -0.17f, 0));

    public static Surface Shingles(Color color) => new(color, new(0.5f, 0.4f, 0.5f, 0.04f, -0.22f, 0.09f));

    /// <summary>Earth, grass, sand or snow.</summary>
    public static Surface Soil(Color color, float mottle = 0.12f) => new(color, null, mottle);

    /// <summary>
    /// Works on a copy that keeps pattern and mottle, so shading a shared surface leaves the shared
    /// one as it was.
    /// </summary>
    public Surface Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
