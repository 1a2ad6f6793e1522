/*
 * Draws weapon heat as two stacked arcs that fill from the bottom. Setting the progress fills
 * both, and the overheated flag hides the normal arc so that the red one under it shows whole.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IOverheatingIndicatorView : IView
{
    float OverheatingProgress { set; }
    bool IsOverheated { set; }
}

/// <summary>An arc that fills with heat. The normal fill stops short, and the critical one beneath it goes on.</summary>
public sealed class OverheatingIndicatorView : View, IOverheatingIndicatorView
{
    private const float CriticalZoneBeginsAt = 0.7f;

    private readonly Image foregroundNormal;
    private readonly Image foregroundCritical;

    public OverheatingIndicatorView() =>
        this.Size(32, 160)
            .With(
                Arc(Palette.Glass.WithAlpha(0.4f)),
                Arc(Palette.Red).As(out foregroundCritical),
                Arc(Palette.Text).As(out foregroundNormal)
            );

    public float OverheatingProgress
    {
        // A value of 0.9 fills the normal arc to 0.7 and the red one to 0.9, so red shows from 0.7
        // up. At 0.5 both are equal and the red is covered.
        set =>
            (foregroundNormal.FillAmount, foregroundCritical.FillAmount) = (
                Maths.Clamp(value, 0, CriticalZoneBeginsAt),
                Maths.Clamp01(value)
            );
    }

    public bool IsOverheated
    {
        set => foregroundNormal.SetActive(!value);
    }

    private static Image Arc(Color color) =>
        Kit.Dial(color, "heat_arc").Fill().Set(arc => (arc.FillMethod, arc.FillAmount) = (FillMethod.FromBottom, 1));
}
