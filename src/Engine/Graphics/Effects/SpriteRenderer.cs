/*
 * Draws a single quad with one shape from the shared sheet, tinted by its own colour times the
 * material's. Facing picks the two axes that the quad is spread along, through FacingAxes, which
 * ParticleSystem uses as well. Ground sprites are also lifted a little and go to a draw layer of
 * their own.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics.Effects;

/// <summary>One effect shape at its object: a glow, a blob shadow, a mark on the ground.</summary>
public sealed class SpriteRenderer(EffectShape shape) : Renderer
{
    // Clear of road markings and other paint on the floor.
    private const float GroundLift = 0.06f;

    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; init; } = Blend.Alpha;
    public Facing Facing { get; init; } = Facing.Eye;

    public static SpriteRenderer BlobShadow(float diameter, float darkness = 0.35f) =>
        new(EffectShape.Blob)
        {
            Size = new(diameter),
            Color = new(0.04f, 0.05f, 0.16f, darkness),
            Facing = Facing.Ground,
        };

    internal override void Submit(SceneDrawList list)
    {
        var isOnGround = Facing == Facing.Ground;
        var position = Object.Position + Vectors.Up * (isOnGround ? GroundLift : 0);
        var (right, up) = Facing.Axes(list.View, Object);
        // Half extents, since AddQuad is given the centre. The object's x scale serves both
        // directions: a size of 2 at scale 1.5 gives 1.5.
        var half = Size * (Object.WorldScale.X / 2);
        list.BeginQuads(EffectShapes.Texture, position, isOnGround ? DrawLayer.Ground : DrawLayer.Air);
        var color = Pixel.Premultiply((Color * SharedMaterial.Color).ToVector(), Blend);
        list.AddQuad(position, right * half.X, up * half.Y, EffectShapes.UvOf(shape), color);
    }
}

internal static class FacingAxes
{
    /// <summary>
    /// Ground ignores the owner's rotation. Motion gets the view's axes like Eye, and
    /// ParticleSystem replaces them for particles that have a heading.
    /// </summary>
    public static (Vector3 Right, Vector3 Up) Axes(this Facing facing, in Viewpoint view, SceneObject owner) =>
        facing switch
        {
            Facing.Ground => (Vectors.Right, Vectors.Forward),
            Facing.Object => (owner.Right, owner.Up),
            _ => (view.Right, view.Up),
        };
}
