using System.Numerics;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.UI.Framework;

/// <param name="RelativeClosedPos">From the open position to the closed one.</param>
/// <param name="Delay">Seconds before the slide-in starts.</param>
public sealed record UISlideTransitionConfig(
    ScreenAnimationType AnimationType,
    Vector2 RelativeClosedPos,
    float Delay = 0
) : TransitionConfig(AnimationType);

/// <summary>For an element that is pinned to its parent: a row or column would put it straight back.</summary>
public sealed class UiSlideTransition(params UISlideTransitionConfig[] configs)
    : ConfiguredTransition<UISlideTransitionConfig>(configs)
{
    protected override void AnimateShow(Sequence sequence, UISlideTransitionConfig config, float durationSec)
    {
        Element.AnchoredPosition += config.RelativeClosedPos;
        sequence
            .AppendInterval(config.Delay)
            .Append(Fade(0, 1, durationSec))
            .Join(Slide(-config.RelativeClosedPos, durationSec).WithEase(Ease.OutBack));
    }

    protected override void AnimateHide(Sequence sequence, UISlideTransitionConfig config, float durationSec) =>
        sequence
            .Append(Fade(1, 0, durationSec))
            .Join(Slide(config.RelativeClosedPos, durationSec).WithEase(Ease.InBack));

    private ValueTween<Vector2> Slide(Vector2 offset, float seconds) =>
        Tweens
            .To(() => Element.AnchoredPosition, position => Element.AnchoredPosition = position, offset, seconds)
            .Relative();
}
