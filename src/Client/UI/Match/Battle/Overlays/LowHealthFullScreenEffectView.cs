/*
 * Shows a pulsing red vignette and posts a warning sound when the health fraction falls to a tenth
 * or less. The health setter drives everything: it switches the vignette, and uses the pulse's
 * running state to tell a new drop from one already shown.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ILowHealthFullScreenEffectView : IView
{
    /// <summary>From 0 to 1.</summary>
    float HealthValue { get; set; }
}

/// <summary>Red that throbs round the screen while the player is close to death, with one warning sound.</summary>
public sealed class LowHealthFullScreenEffectView : View, ILowHealthFullScreenEffectView
{
    private const float LowHealthPercent = 10;
    /// <summary>
    /// 10 / 100 gives 0.1, on the same scale as the health value.
    /// </summary>
    private const float LowHealth = LowHealthPercent / 100;
    private const float LowHealthBlinkSpeed = 0.55f;

    private static readonly Color EffectColorStart = Color.Hex(0xB8040C, 0.95f);
    private static readonly Color EffectColorEnd = Color.Hex(0x780208, 0.65f);

    private readonly Vignette lowHealthFullScreenEffect;
    private readonly ColorPulse lowHealthAnimation;

    public LowHealthFullScreenEffectView()
    {
        lowHealthFullScreenEffect = this.Fill().Add(new Vignette().Fill().Hidden());
        lowHealthAnimation = new(lowHealthFullScreenEffect, EffectColorStart, EffectColorEnd, LowHealthBlinkSpeed);
    }

    public float HealthValue
    {
        get;
        set
        {
            field = value;
            // The limit itself counts as low, here and in the branch below.
            lowHealthFullScreenEffect.SetActive(value <= LowHealth);
            if (value > LowHealth)
            {
                lowHealthAnimation.Stop();
            }
            else if (!lowHealthAnimation.IsRunning)
            {
                // Posted only when the pulse is not yet running. Health going 0.5, 0.08, 0.05
                // sounds once, at 0.08; it must rise above 0.1 before another drop can sound.
                AudioController.Instance?.PostUIEvent(AudioKeys.Effects.LocalOnly.LowHealth);
                lowHealthAnimation.Start();
            }
        }
    }

    public override void Hide()
    {
        base.Hide();
        lowHealthAnimation.Stop();
    }
}
