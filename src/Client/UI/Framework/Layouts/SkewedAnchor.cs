/*
 * Zeroes the anchored position at the end of the frame, measures the reference from there and
 * applies the offset from Skew.About. Enabling, resizing or a change of parent starts this anew.
 */
using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>Moves its element off its anchors and onto the slanted line through a reference point.</summary>
public sealed class SkewedAnchor(Element? skewAnchor) : ElementComponent
{
    private Routine? rebuild;

    public float SkewX { get; init; } = Skew.Default;
    public float SkewY { get; init; }

    protected override void OnCreated()
    {
        Element.Resized += RequestRebuild;
        Element.ParentChanged += RequestRebuild;
    }

    protected override void OnEnabled() => RequestRebuild();

    private void RequestRebuild()
    {
        if (!IsActiveAndEnabled)
            return;
        // Several requests within one frame end in a single rebuild.
        rebuild?.Stop();
        rebuild = StartRoutine(Rebuild());
    }

    private IEnumerable<Wait> Rebuild()
    {
        yield return Wait.EndOfFrame;
        // The old offset must go first, or it would enter the new measurement. With the default
        // skew, a reference at Y = -100 gives 6.5 along X.
        Element.AnchoredPosition = Vector2.Zero;
        var reference = skewAnchor is null ? default : Element.InverseTransformPoint(skewAnchor.Position).AsVector2();
        Element.AnchoredPosition = Skew.About(reference, Vector2.Zero, SkewX, SkewY);
    }
}
