using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Animates its element while the screen opens or closes. Each task ends when the animation's time has passed.</summary>
public abstract class BaseTransitionAnimator : ElementComponent
{
    /// <summary>Run by a <see cref="UiChildrenTransition"/>, and so not by the view.</summary>
    internal bool IsInGroup { get; set; }

    public abstract Task Hide(ScreenAnimationType animationType, float durationSec);

    public abstract Task Show(ScreenAnimationType animationType, float durationSec);
}

public abstract record TransitionConfig(ScreenAnimationType AnimationType);

/// <summary>An animator with one configuration per animation type; for any other type it does nothing.</summary>
public abstract class ConfiguredTransition<TConfig>(TConfig[] configs) : BaseTransitionAnimator
    where TConfig : TransitionConfig
{
    private Sequence? showSequence;
    private Sequence? fadeSequence;

    public sealed override Task Show(ScreenAnimationType animationType, float durationSec) =>
        Play(ref showSequence, animationType, (sequence, config) => AnimateShow(sequence, config, durationSec));

    public sealed override Task Hide(ScreenAnimationType animationType, float durationSec) =>
        Play(ref fadeSequence, animationType, (sequence, config) => AnimateHide(sequence, config, durationSec));

    protected abstract void AnimateShow(Sequence sequence, TConfig config, float durationSec);

    protected abstract void AnimateHide(Sequence sequence, TConfig config, float durationSec);

    /// <summary>Shows the first opacity at once.</summary>
    protected Tween Fade(float from, float to, float seconds) =>
        Tweens.Between(from, to, seconds, opacity => Element.Opacity = opacity).From(from).WithEase(Ease.Linear);

    private Task Play(ref Sequence? sequence, ScreenAnimationType animationType, Action<Sequence, TConfig> animate)
    {
        if (Array.Find(configs, config => config.AnimationType == animationType) is not { } found)
            return Task.CompletedTask;
        sequence?.Kill();
        animate(sequence = Tweens.Sequence().OwnedBy(Element), found);
        return Task.Delay(TimeSpan.FromMilliseconds((int)(sequence.Duration * 1000)), World.Current.TimeProvider);
    }
}
