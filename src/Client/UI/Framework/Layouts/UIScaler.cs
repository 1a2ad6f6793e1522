using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>Scales its element once, by the shape of the screen: 1 at 4:3, and more on a wider one.</summary>
public sealed class UIScaler : ElementComponent
{
    private const float TARGET_ASPECT = 4f / 3;
    private const float MIN_SCALE = 0.8f;
    private const float MAX_SCALE = 1.15f;
    private const float ADDITIONAL_MULTIPLIER = 0.7f;

    protected override void OnCreated()
    {
        var aspect = (float)Display.Current.Width / Display.Current.Height;
        var scale = Math.Clamp(
            aspect / TARGET_ASPECT * ADDITIONAL_MULTIPLIER + (1 - ADDITIONAL_MULTIPLIER),
            MIN_SCALE,
            MAX_SCALE
        );
        Element.LocalScale = new(scale, scale, 1);
    }
}
