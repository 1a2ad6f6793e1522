/*
 * Play starts an endless tween of the target's colour, and Stop ends it and restores the default
 * colour.
 */
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Match.Visuals;

/// <summary>Pulses a graphic between two colours.</summary>
public sealed class ColorUpdateEffect(Graphic target, Color defaultColor, Color updateColor) : Component
{
    private const float PulseSeconds = 0.5f;

    public bool IsPlaying { get; set; }

    public void Play()
    {
        // A second endless tween would write to the same colour as the first.
        if (IsPlaying)
            return;
        IsPlaying = true;
        Tweens
            .To(() => target.Color, color => target.Color = color, updateColor, PulseSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Endless, LoopStyle.BackAndForth)
            .OwnedBy(target);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        // The tween goes first, or its next step could write over the default colour.
        Tweens.Kill(target);
        target.Color = defaultColor;
    }
}
