/*
 * Makes the med kit button pulse green when health is low and the skill is in its default state.
 * Either condition can change first, so both the health setter and the state hook check the other
 * one. The pulse and the base class's blink both colour the face's background, so only one of them
 * may run at a time.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDMedKitButtonView : IBattleHUDUniversalSkillView
{
    /// <summary>From 0 to 1.</summary>
    float HealthValue { get; set; }
}

/// <summary>Pulses while health is low and a kit can be used.</summary>
public sealed class BattleHUDMedKitButtonView : BattleHUDUniversalSkillView, IBattleHUDMedKitButtonView
{
    private const float LowHealthPercent = 20;
    /// <summary>
    /// 20 / 100 gives 0.2, a fifth of full health.
    /// </summary>
    private const float LowHealth = LowHealthPercent / 100;
    private const float LowHealthBlinkSpeed = 0.4f;

    private static readonly Color TransparentLowHealthBackgroundColor = Palette.Green.WithAlpha(0.25f);
    private static readonly Color OpaqueLowHealthBackgroundColor = Palette.Green;
    private static readonly Color OpaqueLowHealthBorderColor = Palette.Green;

    private readonly ColorPulse lowHealthAnimation;

    public BattleHUDMedKitButtonView() =>
        lowHealthAnimation = new(
            Face.Background,
            TransparentLowHealthBackgroundColor,
            OpaqueLowHealthBackgroundColor,
            LowHealthBlinkSpeed
        );

    public bool IsLowHealthAnimationRunning => lowHealthAnimation.IsRunning;

    // Full until the first state arrives, or the button would flash at every spawn.
    public float HealthValue
    {
        get;
        set
        {
            // Health arrives with every game state, so an equal value must not repaint the face.
            if (value == field)
                return;
            field = value;
            if (value > LowHealth)
                StopPulse();
            else if (State == ViewState.Default)
                StartPulse();
        }
    } = 1;

    public override void Hide()
    {
        base.Hide();
        // Only the animation is stopped; the face is not repainted as in StopPulse.
        lowHealthAnimation.Stop();
    }

    /// <summary>
    /// Runs at the end of the State setter, after the face has been painted and a blink perhaps
    /// begun.
    /// </summary>
    protected override void ShowState()
    {
        base.ShowState();
        if (State != ViewState.Default)
            StopPulse();
        else if (HealthValue < LowHealth)
            StartPulse();
    }

    private void StartPulse()
    {
        // A cooldown that has just ended may have left a blink running, which would fight the
        // pulse over the background.
        StopBlink();
        Face.Border.Color = OpaqueLowHealthBorderColor;
        lowHealthAnimation.Start();
    }

    private void StopPulse()
    {
        // The pulse must end before the repaint, or it could write over the state's colours again.
        lowHealthAnimation.Stop();
        Face.Paint(State);
    }
}
