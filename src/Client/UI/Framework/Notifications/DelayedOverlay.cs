/*
 * Create makes the overlay and its hidden view. Show raises the flag, calls OnShowing and starts
 * the Appear routine, which waits before it activates the view; Hide undoes all of this and can
 * come during the wait.
 */
using Tarnvale.Client.Common.Singleton;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Covers the screens, but only after a delay, so that a short wait shows nothing at all.</summary>
public abstract class DelayedOverlay<T> : Singleton<T>
    where T : DelayedOverlay<T>, new()
{
    private const float FadeTime = 0.145f;

    private readonly Element view;
    /// <summary>
    /// True from the call of Show on, so also during the delay when nothing can be seen yet.
    /// </summary>
    private bool isVisible;

    protected DelayedOverlay(Element content)
    {
        Content = content;
        view = Kit.Dim(0.6f).With(Kit.Panel(content).Pad(Space.XL).CenterAt(Anchor.Center, y: 300)).Hidden();
    }

    public float DefaultViewAppearingDelay => 0.7f;

    protected Element Content { get; }

    /// <summary>Builds the overlay, to be put on the canvas above the screens.</summary>
    public static Element Create()
    {
        var overlay = new T();
        return new Element(typeof(T).Name).Fill().With(overlay.view).With(overlay);
    }

    public void Show() => Show(DefaultViewAppearingDelay);

    public void Show(float delay)
    {
        if (isVisible)
            return;
        isVisible = true;
        OnShowing();
        StartRoutine(Appear(delay));
    }

    public void Hide()
    {
        if (!isVisible)
            return;
        isVisible = false;
        OnHidden();
        // Ends a delay still running; otherwise Appear would bring up the view after it was
        // hidden.
        StopRoutines();
        view.SetActive(false);
    }

    protected virtual void OnShowing() { }

    protected virtual void OnHidden() { }

    private IEnumerable<Wait> Appear(float delay)
    {
        yield return Wait.Seconds(delay);
        view.SetActive(true);
        view.Opacity = 0;
        // Each step starts from the opacity already reached, so the fade runs ahead of a straight
        // line. It stops at 0.99 or above.
        for (var start = Time.Now; view.Opacity < 0.99f; )
        {
            view.Opacity = Maths.Lerp(view.Opacity, 1, (Time.Now - start) / FadeTime);
            yield return Wait.Frame;
        }
    }
}
