/*
 * Wraps property getters and setters in tweens towards an end value, with the element as owner.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Engine.UI;

/// <summary>Tweens of interface properties, each owned by its element.</summary>
public static class ElementTweens
{
    public static ValueTween<float> TweenOpacity(this Element element, float end, float seconds) =>
        Tweens.To(() => element.Opacity, value => element.Opacity = value, end, seconds).OwnedBy(element);

    /// <summary>
    /// Measured from the anchors, so the end stays right if the parent is resized on the way.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchoredPosition(this Element element, Vector2 end, float seconds) =>
        Tweens
            .To(() => element.AnchoredPosition, value => element.AnchoredPosition = value, end, seconds)
            .OwnedBy(element);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, end, seconds).OwnedBy(graphic);

    /// <summary>
    /// Fades this graphic's own alpha, whereas TweenOpacity also fades everything below the
    /// element.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).OwnedBy(graphic);
}
