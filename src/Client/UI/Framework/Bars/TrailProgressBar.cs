using System.Numerics;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>A bar that jumps to its value while a second one behind it follows.</summary>
public sealed class TrailProgressBar : Element
{
    private Tween? progressBarTrailAnimation;

    public TrailProgressBar(Color color)
    {
        Add(Kit.Strip(Palette.Glass).Fill());
        PreviousProgressImage = Add(SimpleProgressBar.ScaledFill(Palette.Text));
        CurrentProgressImage = Add(SimpleProgressBar.ScaledFill(color));
    }

    public Image PreviousProgressImage { get; }
    public Image CurrentProgressImage { get; }
    public float TrailDuration { get; init; } = 0.1f;

    /// <summary>The last value given; writing it does not redraw.</summary>
    public float Value { get; set; }

    public void UpdateValue(float value)
    {
        Value = value;
        CurrentProgressImage.LocalScale = new Vector3(Maths.Clamp01(value), 1, 1);
        progressBarTrailAnimation?.Kill();
        progressBarTrailAnimation = PreviousProgressImage.TweenScale(CurrentProgressImage.LocalScale, TrailDuration);
    }

    /// <summary>Brings the trail to its end.</summary>
    public void Hide() => progressBarTrailAnimation?.Kill(complete: true);
}
