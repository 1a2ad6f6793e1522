/*
 * Pops an image up and fades it out on Show, with one tween sequence that is built on first use,
 * replayed later and killed with the component.
 */
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Flashes an image when the local player has killed. Kills that come almost together flash it once.</summary>
public sealed class UIKillIndicator : Component
{
    private const float AppearTime = 0.2f;
    private const float StayTime = 0.2f;
    private const float HideTime = 0.2f;
    /// <summary>
    /// Shorter than the whole flash of 0.6 s (0.2 appearing, 0.2 staying, 0.2 hiding). After a
    /// flash at 0 s, a call at 0.2 s is dropped, and one at 0.4 s starts the flash over before it
    /// has ended.
    /// </summary>
    private const float NonResetTime = 0.3f;
    private const float InactiveScale = 0.3f;
    private const float ActiveScale = 1.3f;

    private readonly Image image;
    private Sequence? sequence;
    private float canResetAt;

    public UIKillIndicator(Image image)
    {
        this.image = image;
        (image.Enabled, image.Alpha, image.LocalScale) = (false, 0, new(InactiveScale));
    }

    private bool CanReset => Time.Now >= canResetAt;

    public void Show()
    {
        if (!CanReset)
            return;
        canResetAt = Time.Now + NonResetTime;
        // Needed on each replay, since the completed sequence disables the image.
        image.Enabled = true;
        sequence ??= Tweens
            .Sequence()
            .Append(image.TweenAlpha(1, AppearTime))
            .Join(image.TweenScale(ActiveScale, AppearTime).WithEase(Ease.OutBack))
            .AppendInterval(StayTime)
            .Append(image.TweenAlpha(0, HideTime))
            .OnComplete(() => image.Enabled = false)
            .Reusable()
            .OwnedBy(image);
        sequence.Restart();
    }

    protected override void OnDestroyed() => sequence?.Kill();
}
