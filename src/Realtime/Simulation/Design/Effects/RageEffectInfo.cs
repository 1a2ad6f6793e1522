/*
 * Keeps the tuning values of the rage effect, set once by the public constructor and closed to
 * outside writes afterwards.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>How the rage damage factor decays, and its bounds.</summary>
public sealed class RageEffectInfo : EffectInfo
{
    /// <summary>
    /// Starts with zero values, so that a reader can create the object and fill it through the
    /// private setters.
    /// </summary>
    private RageEffectInfo() { }

    public RageEffectInfo(
        float decreaseDamageMultiplier,
        int decreaseDamageInterval,
        float minDamageMultiplier,
        float maxDamageMultiplier
    )
    {
        DecreaseDamageMultiplier = decreaseDamageMultiplier;
        DecreaseDamageInterval = decreaseDamageInterval;
        MinDamageMultiplier = minDamageMultiplier;
        MaxDamageMultiplier = maxDamageMultiplier;
    }

    /// <summary>
    /// Fixed by the type rather than stored, so code holding an EffectInfo can tell which effect it
    /// has.
    /// </summary>
    public override EffectName EffectName => EffectName.Rage;
    public float DecreaseDamageMultiplier { get; private set; }
    public int DecreaseDamageInterval { get; private set; }
    public float MinDamageMultiplier { get; private set; }
    public float MaxDamageMultiplier { get; private set; }
}
