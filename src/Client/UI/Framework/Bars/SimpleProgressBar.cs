using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>A bar drawn by scaling its foreground, so that changing it builds no mesh.</summary>
public sealed class SimpleProgressBar : Element
{
    private readonly Image foregroundImage;

    public SimpleProgressBar(Color color)
    {
        Add(Kit.Strip(Palette.Glass).Fill());
        foregroundImage = Add(ScaledFill(color));
    }

    public float Progress
    {
        get;
        set
        {
            field = value;
            foregroundImage.LocalScale = new(Maths.Clamp01(value), 1, 1);
        }
    }

    public void SetColor(Color color) => foregroundImage.Color = color;

    /// <summary>A strip over the whole of its parent that is scaled from the left, and starts empty.</summary>
    internal static Image ScaledFill(Color color) =>
        Kit.Strip(color).Fill().Set(strip => (strip.Pivot, strip.LocalScale) = (Anchor.Left, new(0, 1, 1)));
}
