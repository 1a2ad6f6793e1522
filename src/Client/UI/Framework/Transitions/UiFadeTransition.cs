/*
 * Fades an element between its closed and opened alpha as the screen comes and goes. With an
 * opened alpha of 0, hiding the element is also tied to its active state, so the steps around each
 * fade have an order.
 */
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.UI.Framework;

/// <param name="OpenedAlpha">With 0 the element is a curtain: switched off while the screen is open.</param>
public sealed record UIFadeTransitionConfig(
    ScreenAnimationType AnimationType,
    float ClosedAlpha = 0,
    float OpenedAlpha = 1
) : TransitionConfig(AnimationType);

public sealed class UiFadeTransition(params UIFadeTransitionConfig[] configs)
    : ConfiguredTransition<UIFadeTransitionConfig>(configs)
{
    protected override void AnimateShow(Sequence sequence, UIFadeTransitionConfig config, float durationSec)
    {
        sequence.Append(Fade(config.ClosedAlpha, config.OpenedAlpha, durationSec));
        // Waits for the sequence to complete, because an element switched off earlier would vanish
        // instead of fading.
        if (config.OpenedAlpha == 0)
            sequence.OnComplete(() => Element.SetActive(false));
    }

    protected override void AnimateHide(Sequence sequence, UIFadeTransitionConfig config, float durationSec)
    {
        // Showing left the curtain inactive, so it must be active again before it can be seen
        // fading in.
        if (config.OpenedAlpha == 0)
            Element.SetActive(true);
        sequence.Append(Fade(config.OpenedAlpha, config.ClosedAlpha, durationSec));
    }
}
