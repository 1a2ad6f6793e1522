using System.Numerics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

public interface IView
{
    void Show();
    void Hide();
    Task VisualizeShow(ScreenAnimationType animationType, float timeSec);
    Task VisualizeHide(ScreenAnimationType animationType, float timeSec);

    /// <summary>The world corners (bottom left, top left, top right, bottom right) and the width in the view's own units.</summary>
    (Vector3[] Corners, float Width) GetRectData();
}

public interface ICollectionView<out TView> : IView
    where TView : IView
{
    IReadOnlyList<TView> Views { get; }
    TView Add();
    void Remove(int index);
    void Clear();
}

/// <summary>
/// A piece of interface that builds its own children, shows what it is told and reports input; its presenter decides.
/// The transition animators on it and below it are its own, down to the next view.
/// </summary>
public abstract class View : Element, IView
{
    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);

    public Task VisualizeShow(ScreenAnimationType animationType, float timeSec) =>
        Task.WhenAll(AnimatorsOf(this).Select(animator => animator.Show(animationType, timeSec)));

    public Task VisualizeHide(ScreenAnimationType animationType, float timeSec) =>
        Task.WhenAll(AnimatorsOf(this).Select(animator => animator.Hide(animationType, timeSec)));

    public (Vector3[] Corners, float Width) GetRectData() => (GetWorldCorners(), Rect.Width);

    private static IEnumerable<BaseTransitionAnimator> AnimatorsOf(SceneObject node) =>
        node
            .Components.OfType<BaseTransitionAnimator>()
            .Where(animator => !animator.IsInGroup)
            .Concat(node.Children.Where(child => child is not View).SelectMany(AnimatorsOf));
}
