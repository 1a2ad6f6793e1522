using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Rendering;

/// <summary>
/// A small depth picture of the scenery's largest faces. In a street they hide most of the arena, and a software
/// rasteriser pays for a triangle whether or not it shows.
/// </summary>
internal sealed class OcclusionMap
{
    private const int Width = 256;
    private const int Height = 144;

    // In metres. Walls are cut off at this depth, and whatever reaches nearer is taken to be seen.
    private const float NearestDepth = 0.5f;
    private const float DepthSlack = 0.1f;

    private static readonly Matrix4x4 ClipToCells = new(
        Width / 2f,
        0,
        0,
        0,
        0,
        Height / 2f,
        0,
        0,
        0,
        0,
        1,
        0,
        Width / 2f,
        Height / 2f,
        0,
        1
    );

    // One over the depth, which is linear across a face; 0 where there is no wall.
    private readonly float[] nearness = new float[Width * Height];
    private Matrix4x4 toCells;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(in Viewpoint view, Vector3[][] walls)
    {
        toCells = view.ViewProjection * ClipToCells;
        Array.Clear(nearness);
        foreach (var wall in walls)
            if (Vector3.Dot(Vector3.Cross(wall[1] - wall[0], wall[2] - wall[0]), view.Position - wall[0]) > 0)
                DrawWall(wall);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(in Bounds box)
    {
        var (origin, size) = (Vector4.Transform(box.Min, toCells), box.Size);
        Vector4 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner =
                origin
                + toCells.X * (size.X * (i & 1))
                + toCells.Y * (size.Y * (i >> 1 & 1))
                + toCells.Z * (size.Z * (i >> 2));
            if (corner.W < NearestDepth)
                return false;
            var cell = (corner / corner.W) with { W = corner.W };
            (min, max) = (Vector4.MinNative(min, cell), Vector4.MaxNative(max, cell));
        }

        // A cell counts as covered when its centre is, so the test reaches one cell further all round.
        var (left, right) = (Math.Clamp((int)min.X - 1, 0, Width - 1), Math.Clamp((int)max.X + 1, 0, Width - 1));
        var (bottom, top) = (Math.Clamp((int)min.Y - 1, 0, Height - 1), Math.Clamp((int)max.Y + 1, 0, Height - 1));
        var own = 1 / (min.W - DepthSlack);
        for (var y = top; y >= bottom; y--)
            foreach (var wall in nearness.AsSpan(y * Width + left, right - left + 1))
                if (wall < own)
                    return false;
        return true;
    }

    private static Vector3 Project(Vector4 point) => new Vector3(point.X, point.Y, 1) / point.W;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawWall(Vector3[] wall)
    {
        Span<Vector3> shown = stackalloc Vector3[wall.Length * 2];
        var count = 0;
        var previous = Vector4.Transform(wall[^1], toCells);
        foreach (var corner in wall)
        {
            var next = Vector4.Transform(corner, toCells);
            if (previous.W < NearestDepth != next.W < NearestDepth)
                shown[count++] = Project(
                    Vector4.Lerp(previous, next, (NearestDepth - previous.W) / (next.W - previous.W))
                );
            if (next.W >= NearestDepth)
                shown[count++] = Project(next);
            previous = next;
        }

        for (var i = 2; i < count; i++)
            new RasterTriangle(shown[0], shown[i - 1], shown[i], Width, Height).KeepGreater(nearness);
    }
}
