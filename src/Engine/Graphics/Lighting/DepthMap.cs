/*
 * Tells whether scenery lies between a point and a distant light by comparing depths on a grid
 * laid square to Direction. The constructor does the heavy work: it maps the triangles, sizes the
 * grid to fit and rasterises them into heights, where a greater Z is nearer the light.
 * CoverDistance and Visibility then only read, from one cell and from four.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>The scenery as seen from far away in one direction: it tells what hides a point from there.</summary>
internal sealed class DepthMap
{
    private readonly float[] heights;
    private readonly int width;
    private readonly int height;
    private readonly Matrix4x4 toMap;

    /// <param name="triangles">Three corners each.</param>
    /// <param name="cellSize">In metres.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DepthMap(Vector3[] triangles, Vector3 direction, float cellSize)
    {
        Direction = direction;
        // An up vector parallel to the direction would leave the sideways axis undefined.
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        // The view looks against Direction, so Z grows towards the light. X and Y count cells,
        // while Z keeps the scene's unit, which CoverDistance returns.
        toMap =
            Matrix4x4.CreateLookTo(Vector3.Zero, -direction, up) * Matrix4x4.CreateScale(1 / cellSize, 1 / cellSize, 1);

        Vector3 min = Vector3.Zero,
            max = Vector3.Zero;
        foreach (var corner in triangles)
        {
            var mapped = Vector3.Transform(corner, toMap);
            (min, max) = (Vector3.Min(min, mapped), Vector3.Max(max, mapped));
        }
        toMap *= Matrix4x4.CreateTranslation(-min.X, -min.Y, 0);
        (width, height) = ((int)(max.X - min.X) + 2, (int)(max.Y - min.Y) + 2);
        heights = GC.AllocateUninitializedArray<float>(width * height);
        heights.AsSpan().Fill(-1e6f);

        for (var i = 0; i < triangles.Length; i += 3)
            new RasterTriangle(
                Vector3.Transform(triangles[i], toMap),
                Vector3.Transform(triangles[i + 1], toMap),
                Vector3.Transform(triangles[i + 2], toMap),
                width,
                height
            ).KeepGreater(heights);
    }

    public Vector3 Direction { get; }

    /// <summary>How far beyond the point the outermost surface lies; negative where nothing hides it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float CoverDistance(Vector3 point)
    {
        var mapped = Vector3.Transform(point, toMap);
        var (x, y) = ((int)mapped.X, (int)mapped.Y);
        // As uint a negative index becomes huge, so one comparison checks both ends.
        return (uint)x < width && (uint)y < height ? heights[y * width + x] - mapped.Z : -1;
    }

    /// <summary>From 0 (hidden) to 1, with soft edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Visibility(Vector3 point)
    {
        var mapped = Vector3.Transform(point, toMap);
        var (x, y) = ((int)(mapped.X - 0.5f), (int)(mapped.Y - 0.5f));
        if ((uint)x >= width - 1 || (uint)y >= height - 1)
            return 1;

        var cell = y * width + x;
        var share = mapped.X - 0.5f - x;
        // Comparing comes before blending, as mixed heights would invent a surface between near
        // and far ones. At X 5.75 the share is 0.25, so a hidden left cell and an open right one
        // give 0.25.
        var lower = float.Lerp(heights[cell] > mapped.Z ? 0 : 1, heights[cell + 1] > mapped.Z ? 0 : 1, share);
        cell += width;
        var upper = float.Lerp(heights[cell] > mapped.Z ? 0 : 1, heights[cell + 1] > mapped.Z ? 0 : 1, share);
        // Casting truncates towards zero, so X 0.2 gives cell 0 with a share of -0.3, and the
        // blend can leave 0 to 1.
        return Math.Clamp(float.Lerp(lower, upper, mapped.Y - 0.5f - y), 0, 1);
    }
}
