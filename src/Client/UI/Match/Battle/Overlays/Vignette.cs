using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>A colour that creeps in from the corners of its rectangle.</summary>
public sealed class Vignette : Graphic
{
    protected override void Paint(GraphicMesh target, PaintContext context)
    {
        var half = Rect.Size / 2;
        target.AddRings(
            Rect.Center,
            segments: 40,
            (half * 0.8f, Color.WithAlpha(0)),
            (half * 1.02f, Color.WithAlpha(Color.A * 0.35f)),
            (half * 1.43f, Color)
        );
    }
}
