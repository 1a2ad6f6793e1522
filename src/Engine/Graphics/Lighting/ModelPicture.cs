using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>A model painted on a transparent ground without a graphics device, for icons and portraits.</summary>
public sealed class ModelPicture
{
    private const int Samples = 3;

    private readonly List<(Mesh Mesh, Material Material, Matrix4x4[] Pose)> parts = [];

    public ModelPicture(Mesh mesh) => parts.Add((mesh, new Material(), [Matrix4x4.Identity]));

    /// <summary>Takes the solid meshes on and under an object as they are posed now. It need not be in a scene.</summary>
    public ModelPicture(SceneObject model) => Add(model);

    /// <summary>The eye's pitch, yaw and roll: yaw 180 looks a character in the face; yaw −90 shows +z to the right.</summary>
    public Vector3 ViewAngles { get; init; } = new(8, 200, 0);

    /// <summary>The point to put in the middle and the height in metres to show. Without it the whole model is fitted.</summary>
    public (Vector3 Center, float Height)? Focus { get; init; }

    /// <summary>The free rim round a fitted model, as a share of the picture's shorter side.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>The width of the line round the model, as a share of the picture's shorter side.</summary>
    public float Outline { get; init; } = 0.012f;
    public Color OutlineColor { get; init; } = Color.Hex(0x10141f);

    /// <summary>Its directions count from the eye.</summary>
    public Daylight Light { get; init; } = Daylight.Studio;

    /// <summary>Premultiplied pixels, bottom row first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Pixel[] Paint(int width, int height)
    {
        // A list paints its icons in one frame, and fresh buffers of this size would cost it a full collection.
        var count = width * height * Samples * Samples;
        var scratch = Scratch.For(count, width * height);
        var (fine, depths) = (scratch.Fine, scratch.Depths);
        depths.AsSpan(0, count).Fill(float.MaxValue);
        Rasterise(fine, depths, width * Samples, height * Samples);
        var coarse = scratch.Coarse;
        var pixels = coarse.AsSpan(0, width * height);
        pixels.Clear();
        for (int y = 0, cell = 0; y < height * Samples; y++)
        for (var x = 0; x < width * Samples; x++, cell++)
            if (depths[cell] < float.MaxValue)
                pixels[y / Samples * width + x / Samples] += new Vector4(fine[cell], 1) * (1f / (Samples * Samples));

        var radius = Outline * Math.Min(width, height);
        var painted = new Pixel[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var uncovered = 1 - pixels[i].W;
            var line = uncovered > 0.001f && radius > 0 ? CoverWithin(pixels, width, i, radius) : 0;
            painted[i] = Pixel.Pack(
                pixels[i] + new Vector4(OutlineColor.ToRgb(), 1) * (line * OutlineColor.A * uncovered)
            );
        }
        scratch.Return();
        return painted;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float CoverWithin(ReadOnlySpan<Vector4> pixels, int width, int index, float radius)
    {
        var (x, y, reach) = (index % width, index / width, (int)radius + 1);
        var cover = 0f;
        for (var row = Math.Max(0, y - reach); row <= Math.Min(pixels.Length / width - 1, y + reach); row++)
        for (var column = Math.Max(0, x - reach); column <= Math.Min(width - 1, x + reach); column++)
            if (pixels[row * width + column].W is > 0 and var alpha)
                cover = Math.Max(cover, radius + alpha - new Vector2(column - x, row - y).Length());
        return Math.Min(cover, 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Rasterise(Vector3[] image, float[] depths, int width, int height)
    {
        var count = parts.Sum(part => part.Mesh.Indices.Length);
        if (count == 0)
            return;

        var toEye = Rotations.Euler(ViewAngles).Inverse();
        var corners = ArrayPool<Vector3>.Shared.Rent(2 * count);
        var points = corners.AsSpan(0, count);
        var colors = corners.AsSpan(count, count);
        var bounds = LightCorners(toEye, points, colors);
        var rim = 2 * (Margin + Outline) * Math.Min(width, height);
        var (center, scale) = Focus is { } focus
            ? (toEye.Rotate(focus.Center), height / focus.Height)
            : (bounds.Center, Math.Min((width - rim) / bounds.Size.X, (height - rim) / bounds.Size.Y));
        foreach (ref var point in points)
            point = (point - center) * scale + new Vector3(width, height, 0) / 2;

        for (var i = 0; i < points.Length; i += 3)
        {
            if (Vector3.Cross(points[i + 1] - points[i], points[i + 2] - points[i]).Z >= 0)
                continue;
            var triangle = new RasterTriangle(points[i], points[i + 1], points[i + 2], width, height);
            for (var y = triangle.FirstRow; y <= triangle.LastRow; y++)
            {
                var (first, last) = triangle.Columns(y);
                for (var x = first; x <= last; x++)
                {
                    var (cell, depth) = (y * width + x, triangle.DepthAt(x, y));
                    if (depth >= depths[cell])
                        continue;
                    var weights = triangle.WeightsAt(x, y);
                    image[cell] = colors[i] * weights.X + colors[i + 1] * weights.Y + colors[i + 2] * weights.Z;
                    depths[cell] = depth;
                }
            }
        }
        ArrayPool<Vector3>.Shared.Return(corners);
    }

    /// <summary>Writes three corners for each triangle, as the eye sees them, and returns their bounds.</summary>
    private Bounds LightCorners(Quaternion toEye, Span<Vector3> points, Span<Vector3> colors)
    {
        var (bounds, corner) = (new Bounds(new(float.MaxValue), new(float.MinValue)), 0);
        foreach (var (mesh, material, pose) in parts)
        foreach (var index in mesh.Indices)
        {
            var vertex = mesh.Vertices[index];
            var matrix =
                pose.Length == 1
                    ? pose[0]
                    : Matrix4x4.Lerp(pose[vertex.Bone], pose[vertex.SecondBone], vertex.SecondWeight / 255f);
            points[corner] = toEye.Rotate(Vector3.Transform(vertex.Position, matrix));
            colors[corner] = Shade(
                toEye.Rotate(Vector3.TransformNormal(vertex.Normal, matrix).Normalized()),
                vertex.Color.Unpack().AsVector3() * material.Color.ToRgb(),
                material.Look == Look.Unlit ? 1 : vertex.Glow / 255f
            );
            bounds = bounds.Including(points[corner++]);
        }
        return bounds;
    }

    private Vector3 Shade(Vector3 normal, Vector3 color, float glow)
    {
        var gleam = MathF.Pow(Math.Max(0, Vector3.Dot(normal, (Light.ToSun - Vectors.Forward).Normalized())), 24);
        var lit = color * (Light.Ambient(normal) + Light.Direct(normal)) + Light.Sun.ToRgb() * (0.2f * gleam);
        return Vector3.Min(Vector3.Lerp(lit, color, glow), Vector3.One);
    }

    private void Add(SceneObject node)
    {
        foreach (var renderer in node.Components.OfType<MeshRenderer>())
        {
            if (renderer is not { Enabled: true, Mesh: { } mesh, SharedMaterial.IsSolid: true })
                continue;
            var pose = new Matrix4x4[renderer.BoneCount];
            renderer.WritePose(pose);
            parts.Add((mesh, renderer.SharedMaterial, pose));
        }
        foreach (var child in node.Children.Where(child => child.ActiveSelf))
            Add(child);
    }

    /// <summary>
    /// The buffers of one painting. Icons are painted now and then, long enough apart for the shared pool to have
    /// let its arrays go, so the buffers of icon-sized pictures are kept for the thread; larger ones are rented.
    /// </summary>
    private sealed class Scratch
    {
        private const int LargestKept = 128 * 128;

        [ThreadStatic]
        private static Scratch? kept;

        private bool rented;

        public Vector3[] Fine { get; private set; } = [];
        public float[] Depths { get; private set; } = [];
        public Vector4[] Coarse { get; private set; } = [];

        public static Scratch For(int samples, int pixels)
        {
            if (pixels > LargestKept)
                return new()
                {
                    Fine = ArrayPool<Vector3>.Shared.Rent(samples),
                    Depths = ArrayPool<float>.Shared.Rent(samples),
                    Coarse = ArrayPool<Vector4>.Shared.Rent(pixels),
                    rented = true,
                };

            // Kept at the largest size at once: growing it step by step would cost more than that.
            return kept ??= new()
            {
                Fine = new Vector3[LargestKept * Samples * Samples],
                Depths = new float[LargestKept * Samples * Samples],
                Coarse = new Vector4[LargestKept],
            };
        }

        public void Return()
        {
            if (!rented)
                return;
            ArrayPool<Vector3>.Shared.Return(Fine);
            ArrayPool<float>.Shared.Return(Depths);
            ArrayPool<Vector4>.Shared.Return(Coarse);
        }
    }
}
