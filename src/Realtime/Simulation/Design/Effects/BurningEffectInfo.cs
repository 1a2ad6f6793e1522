/*
 * Holds the damage, interval and interval count of the burning effect, found through
 * EffectsInfo.Get.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class BurningEffectInfo : EffectInfo
{
    /// <summary>
    /// Leaves the three numbers at 0, and outside code cannot set them afterwards.
    /// </summary>
    public BurningEffectInfo() { }

    public BurningEffectInfo(int periodicDamage, int periodicDamageInterval, int periodicDamageIntervalsPerUsage)
    {
        PeriodicDamage = periodicDamage;
        PeriodicDamageInterval = periodicDamageInterval;
        PeriodicDamageIntervalsPerUsage = periodicDamageIntervalsPerUsage;
    }

    public override EffectName EffectName => EffectName.Burning;
    public int PeriodicDamage { get; private set; }
    public int PeriodicDamageInterval { get; private set; }
    public int PeriodicDamageIntervalsPerUsage { get; private set; }
}
