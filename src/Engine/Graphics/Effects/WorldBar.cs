using System.Numerics;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Effects;

/// <summary>A framed gauge centred on its object. It faces the eye whatever the object's rotation, and walls hide it.</summary>
public sealed class WorldBar : Renderer
{
    public Vector2 Size { get; set; } = new(1, 0.1f);
    public float Fill { get; set; } = 1;
    public int Segments { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
    public Color FrameColor { get; set; } = new(0.04f, 0.05f, 0.1f, 0.8f);

    /// <summary>The width of the frame and of the gaps between segments, as a share of the bar's height.</summary>
    public float Gap { get; set; } = 0.2f;

    internal override void Submit(SceneDrawList list)
    {
        var size = Size * Object.WorldScale.X;
        var (center, right, up, gap) = (Object.Position, list.View.Right, list.View.Up, size.Y * Gap);
        var solid = new Rect(
            EffectShapes.UvOf(EffectShape.Square).Center.X,
            EffectShapes.UvOf(EffectShape.Square).Center.Y,
            0,
            0
        );

        void Draw(float from, float to, float height, Color color) =>
            list.AddQuad(
                center + right * ((from + to - size.X) / 2),
                right * ((to - from) / 2),
                up * (height / 2),
                solid,
                Pixel.Premultiply(color.ToVector())
            );

        list.BeginQuads(EffectShapes.Texture, center);
        Draw(-gap, size.X + gap, size.Y + 2 * gap, FrameColor);
        Draw(0, size.X * Maths.Clamp01(Fill), size.Y, Color);
        for (var i = 1; i < Segments; i++)
            Draw(size.X * i / Segments - gap / 2, size.X * i / Segments + gap / 2, size.Y, FrameColor);
    }
}
