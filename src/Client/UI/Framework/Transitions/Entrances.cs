using System.Numerics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>The usual ways for an element to come and go with its screen, whatever the screen's animation type.</summary>
public static class Entrances
{
    private static readonly ScreenAnimationType[] Animated =
    [
        ScreenAnimationType.FullAnim,
        ScreenAnimationType.InventorySubscreen,
        ScreenAnimationType.PopUpDefault,
    ];

    public static T FadesIn<T>(this T element)
        where T : Element =>
        element.With(new UiFadeTransition([.. Animated.Select(type => new UIFadeTransitionConfig(type))]));

    public static T PopsIn<T>(this T element, float closedScale = 0.85f)
        where T : Element =>
        element.With(
            new UiScaleTransition([
                .. Animated.Select(type => new UIScaleTransitionConfig(type, new Vector2(closedScale))),
            ])
        );

    /// <summary>Comes from this far right and up of its place.</summary>
    public static T SlidesIn<T>(this T element, float x, float y, float delay = 0)
        where T : Element =>
        element.With(
            new UiSlideTransition([
                .. Animated.Select(type => new UISlideTransitionConfig(type, new Vector2(x, y), delay)),
            ])
        );
}
