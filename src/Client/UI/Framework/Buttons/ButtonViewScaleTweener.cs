/*
 * Animates a view's scale down on press and back on release. Both handlers go through AnimateTo,
 * which keeps a single tween alive. They stay attached from OnStart to OnDestroyed, so disabling
 * the component does not detach them.
 */
using System.Numerics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Animation;

/// <summary>Shrinks a view while its button is held.</summary>
public sealed class ButtonViewScaleTweener(Selectable button, Element viewTransform) : Component
{
    private Vector3 viewTransformCachedScale = Vector3.One;
    private Tween? scaleAnimation;

    public Vector3 ViewTransformTargetScale { get; init; } = new(0.92f, 0.92f, 1);
    public float ScaleAnimationDuration { get; init; } = 0.05f;

    public void StopScaleAnimation() => scaleAnimation?.Kill();

    protected override void OnStart()
    {
        // Read once, before a press can shrink the view; a scale that other code sets later is
        // overwritten at the next release.
        viewTransformCachedScale = viewTransform.LocalScale;
        button.PointerDown += Shrink;
        button.PointerUp += Restore;
    }

    protected override void OnDisabled()
    {
        // A button that is hidden while held never hears of the release.
        if (scaleAnimation is null)
            return;
        StopScaleAnimation();
        viewTransform.LocalScale = viewTransformCachedScale;
    }

    protected override void OnDestroyed()
    {
        button.PointerDown -= Shrink;
        button.PointerUp -= Restore;
    }

    private void Shrink() => AnimateTo(ViewTransformTargetScale);

    private void Restore() => AnimateTo(viewTransformCachedScale);

    private void AnimateTo(Vector3 scale)
    {
        // Without this, a release that comes during the shrink would leave two tweens pulling the
        // same scale towards different ends.
        StopScaleAnimation();
        scaleAnimation = viewTransform.TweenScale(scale, ScaleAnimationDuration);
    }
}
