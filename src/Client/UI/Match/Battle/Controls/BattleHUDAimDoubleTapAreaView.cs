/*
 * Recognises a double tap from the times of two presses and reports it for as long as the second
 * is held.
 */
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDAimDoubleTapAreaView : IView
{
    /// <summary>True on the second tap of a pair, and false when that finger is lifted.</summary>
    event Action<bool>? ActivationEvent;
}

public sealed class BattleHUDAimDoubleTapAreaView : View, IBattleHUDAimDoubleTapAreaView
{
    private readonly GameVisualSettings gameVisualSettings;
    /// <summary>
    /// Negative infinity means that no first tap is waiting, so the next one can never count as a
    /// second.
    /// </summary>
    private float lastClick = float.NegativeInfinity;
    private bool isToggledOn;

    public BattleHUDAimDoubleTapAreaView(GameVisualSettings gameVisualSettings)
    {
        this.gameVisualSettings = gameVisualSettings;
        var doubleTapArea = Add(new HoldButton().Named("DoubleTapArea").Fill());
        doubleTapArea.OnDown += Tap;
        doubleTapArea.OnUp += Lift;
    }

    public event Action<bool>? ActivationEvent;

    private void Tap()
    {
        // With an interval of 0.3, taps at 1.0 and 1.2 make a pair. The reset then makes a tap at
        // 1.3 the first of a new pair, not a third in a row.
        var isSecond = Time.Now < lastClick + gameVisualSettings.DoubleTouchInterval;
        lastClick = isSecond ? float.NegativeInfinity : Time.Now;
        if (isSecond)
            SetToggled(true);
    }

    private void Lift()
    {
        // Lifting after a single tap raises nothing, so listeners get false only after a true.
        if (isToggledOn)
            SetToggled(false);
    }

    private void SetToggled(bool isOn)
    {
        isToggledOn = isOn;
        ActivationEvent?.Invoke(isOn);
    }
}
