using R3;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;

namespace Tarnvale.Client.Weapons;

/// <summary>Watches a part of the screen for a firm press, on devices that can feel one.</summary>
/// <param name="area">From (0, 0), the screen's bottom left, to (1, 1).</param>
/// <param name="touchThreshold">The share of the greatest pressure that counts as firm.</param>
public sealed class Touch3DController(Rect area, float touchThreshold)
{
    private readonly Subject<bool> touchChanged = new();
    private int? touchPressureFingerId;

    /// <summary>True when a firm press begins, false when that finger is lifted.</summary>
    public Observable<bool> TouchChanged => touchChanged;

    public IEnumerable<Wait> UpdateRoutine()
    {
        if (!InputState.Current.TouchPressureSupported)
            yield break;
        while (true)
        {
            foreach (var touch in InputState.Current.Touches)
                Examine(touch);
            yield return Wait.Frame;
        }
    }

    private void Examine(Touch touch)
    {
        if (touchPressureFingerId is null)
        {
            // A finger that is already up would never be seen to lift.
            if (
                touch.IsLifted
                || touch.Pressure < touchThreshold
                || !area.Contains(touch.Position / Display.Current.Size)
            )
                return;
            touchPressureFingerId = touch.FingerId;
            touchChanged.OnNext(true);
        }
        else if (touch.FingerId == touchPressureFingerId && touch.IsLifted)
        {
            touchPressureFingerId = null;
            touchChanged.OnNext(false);
        }
    }
}
