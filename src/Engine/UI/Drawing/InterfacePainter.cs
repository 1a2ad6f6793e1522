/*
 * Walks a canvas depth first, emitting each element before its children so that later ones cover
 * earlier ones. Paint reads the screen's scale once and starts the walk; Visit passes opacity and
 * clip down the tree, and Emit turns one graphic into screen vertices. The vertex and index
 * buffers are shared by all graphics and overwritten by each.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>Walks canvases from back to front and writes what they show into a draw list.</summary>
internal sealed class InterfacePainter(InterfaceAtlas atlas)
{
    // Above this many pixels, filling without a texture saves more than the extra draw call costs.
    private const float LargePlainArea = 60_000;

    private FlatVertex[] corners = [];
    /// <summary>
    /// Holds 0, 1, 2 and so on, and grows together with corners, because mesh vertices are already
    /// listed in drawing order.
    /// </summary>
    private int[] inOrder = [];
    private Matrix3x2 projection;
    private float unscaledDensity;

    public void Paint(Canvas canvas, InterfaceDrawList list)
    {
        (projection, unscaledDensity) = (ScreenSpace.Projection, ScreenSpace.PixelsPerUnit);
        Visit(canvas, list, Rect.Between(default, ScreenSpace.Size), 1);
    }

    private static PixelRect Pixels(Rect clip) => PixelRect.Between(clip.X, clip.Y, clip.Max.X, clip.Max.Y);

    private void Visit(Element element, InterfaceDrawList list, Rect clip, float opacity)
    {
        // Opacity multiplies down the tree: 0.5 inside 0.5 draws at 0.25. At zero the whole branch
        // is skipped.
        opacity *= Maths.Clamp01(element.Opacity);
        if (opacity <= 0 || element.IsBehindCamera())
            return;

        if (element is Graphic { Enabled: true } graphic)
            Emit(graphic, list, clip, opacity);
        // Narrowed only after the element's own graphic is emitted, so a mask cuts the stage and
        // the children but not its own element.
        clip = element.Clip(clip, projection);
        if (element.Stage is { } stage)
            list.AddStage(stage, Pixels(clip));
        for (var i = 0; i < element.Children.Count; i++)
            if (element.Children[i] is Element { ActiveSelf: true } child)
                Visit(child, list, clip, opacity);
    }

    private void Emit(Graphic graphic, InterfaceDrawList list, Rect clip, float opacity)
    {
        var transform = graphic.ToScreen(projection);
        // The longer of the two transformed axes decides, so a graphic stretched unevenly gets
        // enough detail for its larger scale.
        var density = MathF.Max(
            new Vector2(transform.M11, transform.M12).Length(),
            new Vector2(transform.M21, transform.M22).Length()
        );
        var mesh = graphic.BuildMesh(atlas, graphic.SettledDensity(density, unscaledDensity));
        var shown = ScreenSpace.Span(graphic.MeshBounds, transform).Intersection(clip);
        var tint = graphic.Tint.ToVector() * new Vector4(1, 1, 1, opacity);
        if (shown.Width <= 0 || shown.Height <= 0 || tint.W <= 0)
            return;
        if (graphic.SnapsToPixels)
            transform.Translation = Vector2.Round(transform.Translation);

        var vertices = mesh.Vertices;
        if (corners.Length < vertices.Length)
        {
            corners = new FlatVertex[vertices.Length * 2];
            inOrder = [.. Enumerable.Range(0, corners.Length)];
        }

        // A plain area of 200 by 200 pixels (40,000) samples the atlas's white spot and can share
        // its page; one of 300 by 300 (90,000) goes without a texture.
        var borrowsWhite = mesh.Texture is null && shown.Width * shown.Height < LargePlainArea;
        for (var i = 0; i < vertices.Length; i++)
            corners[i] = new(
                Vector2.Transform(vertices[i].Position, transform),
                borrowsWhite ? atlas.WhiteUv : vertices[i].Uv,
                vertices[i].Color.ToVector() * tint,
                graphic.Blend
            );
        list.Add(
            borrowsWhite ? atlas.Page : mesh.Texture,
            Pixels(clip),
            corners.AsSpan(0, vertices.Length),
            inOrder.AsSpan(0, vertices.Length)
        );
    }
}
