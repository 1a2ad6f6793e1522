/*
 * Build makes a show and a fade sequence on the first Show, and both are then reused. Subclasses
 * supply only the motion; the base adds the stay, after which Cancel starts the fade. OnAnimEnd
 * deactivates the element and reports to the callback.
 */
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Shows its element, lets it stay, and fades it out, by itself or when cancelled.</summary>
public abstract class UICancellableNotificationBase : ElementComponent
{
    private (Sequence Show, Sequence Fade)? sequences;
    private Action? hideCallback;
    private bool isShown;
    private bool isFadingOut;

    public float StayTime { get; init; } = 1;

    public void SetOnHideCallback(Action? callback) => hideCallback = callback;

    public void Show()
    {
        sequences ??= Build();
        if (isShown)
            return;
        isShown = true;
        Element.SetActive(true);
        sequences.Value.Show.Restart();
    }

    public void Cancel()
    {
        if (isFadingOut)
            return;
        // With nothing to fade, the end is reached at once, and the callback still runs.
        if (!isShown || sequences is not var (show, fade))
        {
            OnAnimEnd();
            return;
        }
        isFadingOut = true;
        show.Pause();
        fade.Restart();
    }

    /// <summary>
    /// Called once per instance, before the element is first activated. Add only tweens here, since
    /// Build sets the completion callbacks itself.
    /// </summary>
    protected abstract void InitSequences(Sequence showSequence, Sequence fadeSequence);

    private (Sequence, Sequence) Build()
    {
        var (show, fade) = (Tweens.Sequence(), Tweens.Sequence());
        InitSequences(show, fade);
        return (
            show.AppendInterval(StayTime).OnComplete(Cancel).Reusable().Paused().OwnedBy(Element),
            fade.OnComplete(OnAnimEnd).Reusable().Paused().OwnedBy(Element)
        );
    }

    private void OnAnimEnd()
    {
        // The flags are cleared before the callback runs, so the callback may call Show again.
        isShown = isFadingOut = false;
        Element.SetActive(false);
        hideCallback?.Invoke();
    }
}

/// <summary>Slides in from the left by three tenths of its width.</summary>
public sealed class UIAutoCancellableQuestNotification : UICancellableNotificationBase
{
    public float ShowTime { get; init; } = 1;

    protected override void InitSequences(Sequence showSequence, Sequence fadeSequence)
    {
        // Read once, while the element is at its resting place, because the slide later moves it.
        // With a width of 400 and a home X of 100 it starts at -20.
        var (baseWidth, home) = (Element.Rect.Width, Element.AnchoredPosition);
        // The fade takes ShowTime as well, so the defaults give 1 second each for entering,
        // staying and fading.
        fadeSequence.Append(Tweens.To(() => Element.Opacity, SetOpacity, 0, ShowTime));
        showSequence
            .Append(Tweens.Between(0.3f, 1, ShowTime, SetOpacity))
            .Join(
                Tweens
                    .Between(
                        home.X - 0.3f * baseWidth,
                        home.X,
                        ShowTime,
                        x => Element.AnchoredPosition = home with { X = x }
                    )
                    .WithEase(Ease.OutBack)
            );
    }

    private void SetOpacity(float opacity) => Element.Opacity = opacity;
}
