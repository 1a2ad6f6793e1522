/*
 * Maps a flat face to a rectangle of texels and fills it with light. The constructor fits axes to
 * the face and chooses the resolution; Pack then gives each chart its place on the shared page.
 * Only after that do TexelOf and Paint give meaningful results, since both add left and bottom.
 * Paint measures openness and blotches on a coarse grid, blends them for each texel and adds
 * sunlight sampled at full resolution.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>The rectangle of the lightmap that belongs to one flat face.</summary>
internal sealed class LightChart
{
    public const int PageWidth = 2048;

    private const float FloorTexelsPerMetre = 10;
    private const float WallTexelsPerMetre = 7;

    // Corner shade changes slowly, so it is measured at every third texel, which also smooths its steps.
    private const int CoarseStep = 3;

    private static readonly Vector3 BlotchTint = new(1.2f, 1, 0.7f);

    private readonly Vector3 origin;
    private readonly Vector3 stepX;
    private readonly Vector3 stepY;
    private readonly Vector3 normal;
    private readonly float mottle;
    private int left;
    private int bottom;

    public LightChart(ReadOnlySpan<MeshVertex> corners, float mottle)
    {
        this.mottle = mottle;
        normal = corners[0].Normal;
        var longest = Vector3.Zero;
        // Starting j at the last corner includes the edge that closes the outline. The longest
        // edge becomes the X axis, so a rectangular face fills its chart.
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
            if (corners[i].Position - corners[j].Position is var edge && edge.LengthSquared() > longest.LengthSquared())
                longest = edge;
        var across = Vector3.Normalize(longest);
        var along = Vector3.Normalize(Vector3.Cross(normal, across));

        Vector2 min = Vector2.Zero,
            max = Vector2.Zero;
        foreach (var corner in corners)
        {
            var offset = corner.Position - corners[0].Position;
            var flat = new Vector2(Vector3.Dot(offset, across), Vector3.Dot(offset, along));
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        Size = max - min;
        var density = normal.Y > 0.7f ? FloorTexelsPerMetre : WallTexelsPerMetre;
        // A wall 3 m wide gets 21 + 2 = 23 texels, 22 steps apart from edge to edge. At least 2
        // keeps Width - 1 above zero, and at most PageWidth lets the chart fit on a shelf.
        Width = Math.Clamp((int)(Size.X * density) + 2, 2, PageWidth);
        Height = Math.Clamp((int)(Size.Y * density) + 2, 2, PageWidth);
        origin = corners[0].Position + across * min.X + along * min.Y;
        (stepX, stepY) = (across * Size.X / (Width - 1), along * Size.Y / (Height - 1));
    }

    /// <summary>In metres.</summary>
    public Vector2 Size { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Lays charts out on shelves and returns the height of the page.</summary>
    public static int Pack(IEnumerable<LightChart> charts)
    {
        int x = 0,
            shelf = 0,
            top = 1;
        // Tallest first means that a shelf's first chart sets its height. Charts of 1500 by 30 and
        // 600 by 20 do not fit side by side, so the second starts a shelf at 30 and the page is 50
        // high.
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > PageWidth)
                (x, shelf) = (0, top);
            (chart.left, chart.bottom) = (x, shelf);
            x += chart.Width;
            top = Math.Max(top, shelf + chart.Height);
        }
        return top;
    }

    /// <summary>The face's edges run through the centres of the outer texels, so nothing bleeds in from a neighbour.</summary>
    public Vector2 TexelOf(Vector3 point) =>
        new(
            left + 0.5f + Vector3.Dot(point - origin, stepX) / stepX.LengthSquared(),
            bottom + 0.5f + Vector3.Dot(point - origin, stepY) / stepY.LengthSquared()
        );

    /// <summary>
    /// The page must be PageWidth wide and at least as high as Pack returned; only this chart's
    /// rectangle is written.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Pixel[] page, LightProbe probe, Daylight daylight)
    {
        // A width of 23 gives 21 / 3 + 2 = 9 columns, whose 8 gaps span the 22 texel steps, so the
        // first and last columns meet the face's edges. Even the smallest chart has the two
        // columns that blending needs.
        var (columns, rows) = ((Width - 2) / CoarseStep + 2, (Height - 2) / CoarseStep + 2);
        var coarse = new Vector2((columns - 1f) / (Width - 1), (rows - 1f) / (Height - 1));
        var slow = new Vector2[columns * rows];
        for (var i = 0; i < slow.Length; i++)
        {
            var point = Inside(i % columns / coarse.X, i / columns / coarse.Y);
            slow[i] = new(probe.Openness(point, normal), mottle * Blotches(point));
        }

        var (ambient, direct) = (daylight.Ambient(normal) + daylight.Bounce(normal), daylight.Direct(normal));
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            // The last texel would land on the last column, which has no right neighbour; the
            // limit makes it the previous cell with a share of 1.
            var (column, row) = (Math.Min((int)(x * coarse.X), columns - 2), Math.Min((int)(y * coarse.Y), rows - 2));
            var (cell, share) = (row * columns + column, x * coarse.X - column);
            var mixed = Vector2.Lerp(
                Vector2.Lerp(slow[cell], slow[cell + 1], share),
                Vector2.Lerp(slow[cell + columns], slow[cell + columns + 1], share),
                y * coarse.Y - row
            );
            // Faces turned away from the sun skip the four shadow lookups.
            var light = SceneryBaker.Mix(ambient, mixed.X, direct, direct == Vector3.Zero ? 0 : Sunlight(probe, x, y));
            // A blotch of 0.1 multiplies red by 1.12, green by 1.1 and blue by 1.07, so bright
            // patches turn warmer and dark ones cooler.
            light *= Vector3.One + BlotchTint * mixed.Y;
            // Halved because light may exceed 1: 1.6 is stored as 0.8.
            page[(bottom + y) * PageWidth + left + x] = Pixel.Pack(new(light / 2, 1));
        }
    }

    // Waves bent by other waves: from −1 to 1, with no repeat that the eye finds.
    private static float Blotches(Vector3 p) =>
        0.6f
            * MathF.Sin(0.43f * p.X + 0.7f * p.Y + 1.7f * MathF.Sin(0.31f * p.Z))
            * MathF.Sin(0.52f * p.Z + 1.3f * MathF.Sin(0.37f * p.X - p.Y))
        + 0.4f
            * MathF.Sin(1.9f * p.X + 2 * MathF.Sin(1.1f * p.Z + p.Y))
            * MathF.Sin(1.6f * p.Z + 1.8f * p.Y + 2 * MathF.Sin(0.9f * p.X));

    /// <summary>
    /// Averages four points around the texel's centre. No two share a row or column, so a shadow
    /// edge parallel to the chart's axes passes them one by one, in steps of a quarter.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Sunlight(LightProbe probe, int x, int y) =>
        (
            probe.Sunlight(Inside(x - 0.5f, y - 0.2f), normal)
            + probe.Sunlight(Inside(x + 0.2f, y - 0.5f), normal)
            + probe.Sunlight(Inside(x + 0.5f, y + 0.2f), normal)
            + probe.Sunlight(Inside(x - 0.2f, y + 0.5f), normal)
        ) / 4;

    // A point on the very edge may already lie inside the neighbouring wall.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Inside(float x, float y) =>
        origin + stepX * float.ClampNative(x, 0.3f, Width - 1.3f) + stepY * float.ClampNative(y, 0.3f, Height - 1.3f);
}
