/*
 * Keeps one endless back-and-forth colour tween per pulse; the tween field doubles as the running
 * flag, so a second start changes nothing.
 */
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Swings a graphic between two colours until it is stopped.</summary>
public sealed class ColorPulse(Graphic graphic, Color from, Color to, float seconds)
{
    private Tween? tween;

    public bool IsRunning => tween is not null;

    public void Start() =>
        tween ??= graphic.TweenColor(to, seconds).From(from).WithLoops(Tween.Endless, LoopStyle.BackAndForth);

    public void Stop()
    {
        tween?.Kill();
        // Dropping the reference lets the next start build a new tween.
        tween = null;
    }
}
