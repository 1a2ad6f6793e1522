/*
 * Runs an endless loop on the notice, down to 0.4 opacity and back to 1, between OnShowing and
 * OnHidden.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Breathes over the screens while the connection to the meta server is lost.</summary>
public sealed class DisconnectedHUD() : DelayedOverlay<DisconnectedHUD>(Notice())
{
    private Sequence? sequence;

    protected override void OnShowing() =>
        sequence = Tweens
            .Sequence()
            .Append(Content.TweenOpacity(0.4f, 0.6f).From(1))
            .Append(Content.TweenOpacity(1, 0.8f))
            .WithLoops(Tween.Endless)
            .OwnedBy(Object);

    /// <summary>
    /// The loop has no end of its own, so it is killed here; the next showing builds a new one.
    /// </summary>
    protected override void OnHidden() => sequence?.Kill();

    private static Element Notice() =>
        Kit.Row(Kit.Icon("signal", 64).Tinted(Palette.Red), Kit.Title("Common/Reconnecting"));
}
