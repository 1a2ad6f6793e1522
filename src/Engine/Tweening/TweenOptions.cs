using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Tweening;

/// <summary>Settings of a tween, chained where it is made and before it goes into a sequence.</summary>
public static class TweenOptions
{
    /// <summary>Values ease out quadratically by default; sequences are linear.</summary>
    public static T WithEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = Math.Max(seconds, 0);
        return tween;
    }

    /// <param name="count">Passes in all, each way counting one, or <see cref="Tween.Endless"/>.</param>
    public static T WithLoops<T>(this T tween, int count, LoopStyle style = LoopStyle.Restart)
        where T : Tween
    {
        (tween.Loops, tween.LoopStyle) = (count < 0 ? Tween.Endless : Math.Max(count, 1), style);
        return tween;
    }

    /// <summary>Kills the tween when the object is destroyed, or by <see cref="Tweens.Kill"/>.</summary>
    public static T OwnedBy<T>(this T tween, SceneObject owner)
        where T : Tween
    {
        tween.Lifetime = owner;

        return tween;
    }

    /// <summary>Keeps the tween alive when it completes, to be restarted.</summary>
    public static T Reusable<T>(this T tween)
        where T : Tween
    {
        tween.IsReusable = true;
        return tween;
    }

    public static T Paused<T>(this T tween)
        where T : Tween
    {
        tween.Pause();
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed = callback;
        return tween;
    }
}
