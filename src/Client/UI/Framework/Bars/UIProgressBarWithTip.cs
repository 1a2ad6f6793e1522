/*
 * Stretches a bar by its right anchor and keeps a tip docked to its end, updating both from
 * Progress.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>A bar that grows from the left, with a bright tip at its end until it is full.</summary>
public sealed class UIProgressBarWithTip : Element
{
    private const float TipWidth = 10;

    private readonly Color tipColor;

    public UIProgressBarWithTip(Color barColor, Color? tipColor = null, Color? backgroundColor = null)
    {
        this.tipColor = tipColor ?? Color.White;
        Add(Kit.Strip(backgroundColor ?? Palette.Night).Fill(-2));
        Bar = Add(Kit.Strip(barColor).With(new Sheen()).Fill());
        Tip = Bar.Add(Kit.Strip(this.tipColor).DockRight(TipWidth));
        // Applies the empty state through the setter, which uses Bar and Tip, so both must exist
        // by now.
        Progress = 0;
    }

    public Image Bar { get; }
    public Image Tip { get; }

    public float Progress
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Bar.AnchorMax = new(field, 1);
            Tip.Color = field < 1 ? tipColor : Color.White.WithAlpha(0);
            OnResized();
        }
    }

    /// <summary>
    /// Keeps the tip inside a short bar: at 4 wide the tip is 4, and from 10 on it stays 10.
    /// </summary>
    protected override void OnResized() => Tip.Width = MathF.Min(TipWidth, Bar.Width);
}
