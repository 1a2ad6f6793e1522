/*
 * Grows an element from its closed scale while it fades in, and shrinks it back while it fades
 * out.
 */
using System.Numerics;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.UI.Framework;

public sealed record UIScaleTransitionConfig(ScreenAnimationType AnimationType, Vector2 ClosedScale)
    : TransitionConfig(AnimationType);

public sealed class UiScaleTransition(params UIScaleTransitionConfig[] configs)
    : ConfiguredTransition<UIScaleTransitionConfig>(configs)
{
    /// <summary>
    /// OutBack carries the scale a little past 1 before it settles there.
    /// </summary>
    protected override void AnimateShow(Sequence sequence, UIScaleTransitionConfig config, float durationSec) =>
        sequence
            .Append(Fade(0, 1, durationSec))
            .Join(Element.TweenScale(1, durationSec).From(new Vector3(config.ClosedScale, 0)).WithEase(Ease.OutBack));

    /// <summary>
    /// Without a From, the shrinking starts at the scale the element has, so a hide during a show
    /// does not jump in size.
    /// </summary>
    protected override void AnimateHide(Sequence sequence, UIScaleTransitionConfig config, float durationSec) =>
        sequence
            .Append(Fade(1, 0, durationSec))
            .Join(Element.TweenScale(new Vector3(config.ClosedScale, 0), durationSec).WithEase(Ease.InBack));
}
