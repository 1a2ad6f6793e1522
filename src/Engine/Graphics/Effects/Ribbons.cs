using System.Numerics;
using System.Runtime.InteropServices;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Effects;

/// <summary>A strip through points that turns its face to the eye. Its material gives it a tint and may make it additive.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Gradient Colors { get; set; } = Color.White;

    /// <summary>The middle row of this shape runs across the strip: Disc for a crisp line, Glow for a beam.</summary>
    public EffectShape CrossSection { get; init; } = EffectShape.Blob;

    /// <summary>Its greatest width for each metre from the eye, which keeps a bullet that passes close from looking like a beam.</summary>
    public float MaxWidthPerMetre { get; init; } = float.MaxValue;

    private protected void Submit(SceneDrawList list, ReadOnlySpan<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length < 1e-4f)
            return;

        list.BeginQuads(EffectShapes.Texture, points[points.Length / 2]);
        var uv = EffectShapes.UvOf(CrossSection);
        var blend = SharedMaterial.Look == Look.Additive ? Blend.Additive : Blend.Alpha;
        var travelled = 0f;
        (FlatVertex Left, FlatVertex Right) last = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (before, point, after) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[Math.Min(i + 1, points.Length - 1)]
            );
            travelled += Vector3.Distance(before, point);
            var sight = point - list.View.Position;
            var width = Math.Min(
                Maths.Lerp(StartWidth, EndWidth, travelled / length),
                MaxWidthPerMetre * sight.Length()
            );
            var side = Vector3.Cross(after - before, sight).Normalized() * (width / 2);
            var color = Pixel.Premultiply(
                (Colors.Evaluate(travelled / length) * SharedMaterial.Color).ToVector(),
                blend
            );
            FlatVertex left = new(point - side, new(uv.X, uv.Center.Y), color),
                right = new(point + side, new(uv.Max.X, uv.Center.Y), color);
            if (i > 0)
                list.AddQuad(last.Left, left, right, last.Right);
            last = (left, right);
        }
    }
}

public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    internal override void Submit(SceneDrawList list) => Submit(list, CollectionsMarshal.AsSpan(Points));
}

/// <summary>The way that its object has come, starting at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer, ILateUpdatable
{
    private const float ShortestStep = 0.03f;

    private readonly List<Vector3> points = [];
    private readonly List<float> times = [];

    /// <summary>How many seconds of the way are shown.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public override int UpdateOrder => 1000;

    /// <summary>Forgets the way so far and starts again from where the object is now.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
        if (IsActiveAndEnabled)
            Record();
    }

    public void LateUpdate()
    {
        var oldest = Time.Now - Lifetime;
        while (times.Count > 1 && times[^2] <= oldest)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }

        // The tail slides along its last stretch, which on a bullet is metres long.
        if (times.Count > 1 && times[^1] < oldest)
            points[^1] = Vector3.Lerp(points[^1], points[^2], Maths.InverseLerp(times[^1], times[^2], oldest));
        if (times.Count > 0)
            times[^1] = Math.Max(times[^1], oldest);

        if (points.Count == 0 || Vector3.Distance(points[0], Object.Position) >= ShortestStep)
            Record();
    }

    internal override void Submit(SceneDrawList list) => Submit(list, CollectionsMarshal.AsSpan(points));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private void Record()
    {
        points.Insert(0, Object.Position);
        times.Insert(0, Time.Now);
    }
}
