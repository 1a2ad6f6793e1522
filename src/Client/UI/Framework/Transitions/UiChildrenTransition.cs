namespace Tarnvale.Client.UI.Framework;

/// <summary>Runs other animators together, also those of views that have no presenter to run them.</summary>
public sealed class UiChildrenTransition : BaseTransitionAnimator
{
    private readonly BaseTransitionAnimator[] children;

    public UiChildrenTransition(params BaseTransitionAnimator[] children)
    {
        this.children = children;
        foreach (var child in children)
            child.IsInGroup = true;
    }

    public override Task Hide(ScreenAnimationType animationType, float durationSec) =>
        Task.WhenAll(children.Select(child => child.Hide(animationType, durationSec)));

    public override Task Show(ScreenAnimationType animationType, float durationSec) =>
        Task.WhenAll(children.Select(child => child.Show(animationType, durationSec)));
}
