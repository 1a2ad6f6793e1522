using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Look;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDMedKitButtonView : IBattleHUDUniversalSkillView
{
    /// <summary>From 0 to 1.</summary>
    float HealthValue { get; set; }
}

/// <summary>Pulses while health is low and a kit can be used.</summary>
public sealed class BattleHUDMedKitButtonView : BattleHUDUniversalSkillView, IBattleHUDMedKitButtonView
{
    private const float LowHealth = 0.2f;
    private const float LowHealthBlinkSpeed = 0.4f;

    private readonly ColorPulse lowHealthAnimation;

    public BattleHUDMedKitButtonView() =>
        lowHealthAnimation = new(Face.Background, Palette.Green.WithAlpha(0.25f), Palette.Green, LowHealthBlinkSpeed);

    public bool IsLowHealthAnimationRunning => lowHealthAnimation.IsRunning;

    // Full until the first state arrives, or the button would flash at every spawn.
    public float HealthValue
    {
        get;
        set
        {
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
        lowHealthAnimation.Stop();
    }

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
        StopBlink();
        Face.Border.Color = Palette.Green;
        lowHealthAnimation.Start();
    }

    private void StopPulse()
    {
        lowHealthAnimation.Stop();
        Face.Paint(State);
    }
}
