/*
 * Supplies the battery level as a fraction, along with the threshold at which it counts as low.
 */
using Tarnvale.Engine.Platform;

namespace Tarnvale.Client.UI.Meta;

public interface IBatteryInfoProvider
{
    float LowBatteryValue { get; }

    float GetBatteryLevel();
}

public sealed class BatteryInfoProvider : IBatteryInfoProvider
{
    private const float MIN_BATTERY_LEVEL_VALUE = 0.1f;
    private const float MAX_BATTERY_LEVEL_VALUE = 1;

    public float LowBatteryValue => 0.2f;

    /// <summary>
    /// A reading of 0.03 becomes 0.1, so the gauge is never drawn quite empty.
    /// </summary>
    public float GetBatteryLevel() =>
        Math.Clamp(Display.Current.ReadBatteryLevel(), MIN_BATTERY_LEVEL_VALUE, MAX_BATTERY_LEVEL_VALUE);
}
