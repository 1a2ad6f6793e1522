/*
 * Keeps the tuning values of the slowing effect, which the public constructor sets and outside
 * code can only read.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>How a slowed player recovers speed.</summary>
public sealed class SlowingEffectInfo : EffectInfo
{
    /// <summary>
    /// Starts with zero values for a reader that fills the private setters.
    /// </summary>
    private SlowingEffectInfo() { }

    public SlowingEffectInfo(float increaseSpeedMultiplier, int increaseSpeedInterval)
    {
        IncreaseSpeedMultiplier = increaseSpeedMultiplier;
        IncreaseSpeedInterval = increaseSpeedInterval;
    }

    public override EffectName EffectName => EffectName.Slowing;
    public float IncreaseSpeedMultiplier { get; private set; }
    public int IncreaseSpeedInterval { get; private set; }
}
