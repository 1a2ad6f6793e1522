/*
 * Paints a ring as six concentric outlines, running from a clear inner edge through dark and full
 * colour to a clear outer edge.
 */
using System.Numerics;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>A circle whose line keeps its own thickness at any size, with a dark edge on both sides.</summary>
public sealed class CrosshairRing : Graphic
{
    public float Thickness
    {
        get;
        set => ChangeLook(ref field, value);
    }

    protected override void Paint(GraphicMesh target, PaintContext context)
    {
        var pixel = new Vector2(1 / context.Density);
        // The line grows inwards: at density 1, a size of 100 and a thickness of 4 give radii of
        // 50 and 47. The maximum with zero keeps the inner radius from passing the outer one when
        // the thickness is below a pixel.
        var (outer, inner) = (Rect.Size / 2, Rect.Size / 2 - Vector2.Max(Vector2.Zero, new Vector2(Thickness) - pixel));
        var edge = Palette.Night.WithAlpha(0.7f * Color.A);
        target.AddRings(
            Rect.Center,
            segments: 56,
            (inner - 2 * pixel, edge.WithAlpha(0)),
            (inner - pixel, edge),
            (inner, Color),
            (outer, Color),
            (outer + pixel, edge),
            (outer + 2 * pixel, edge.WithAlpha(0))
        );
    }
}
