using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Light and turning beams behind what a screen is about. Place it with <c>CenterAt</c>.</summary>
public sealed class Spotlight : Element
{
    private readonly Image rays;
    private readonly Image glow;

    public Spotlight(float size)
    {
        this.With(
            rays = Kit.Rays(Color.White, size).CenterAt(Anchor.Center),
            glow = Kit.Glow(Color.White, size * 0.8f).CenterAt(Anchor.Center)
        );
        Color = Color.Hex(0x7DB8FF);
    }

    public Color Color
    {
        set => (rays.Color, glow.Color) = (value.WithAlpha(0.16f), value.WithAlpha(0.45f));
    }
}
