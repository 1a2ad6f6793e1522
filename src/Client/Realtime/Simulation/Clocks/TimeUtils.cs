using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>
/// When and by how much the clocks are steered. Of a buffer's recent sizes in ticks, "delta" is the 5th percentile and
/// "sigma" the distance from there to the median: a jittery line is allowed a longer buffer.
/// </summary>
public static class TimeUtils
{
    private const int MinOffsetTicks = 3;
    private const double WorldMinValidDelta = 0.5;
    private const double ClientMinValidDelta = 1;
    private const double SurplusGainPerMs = 0.002;

    public static int CalculateInitialTickersOffset(int roundTripTimeMs, int tickIntervalMs, int maxOffsetTicks)
    {
        var offset = roundTripTimeMs / tickIntervalMs + MinOffsetTicks;
        if (offset < MinOffsetTicks)
            NetLog.LogWarning(
                "Calculated initial client offset is not in the valid range (< {min}). Using min value.",
                MinOffsetTicks
            );
        else if (offset > maxOffsetTicks)
            NetLog.LogWarning(
                "Calculated initial client offset is not in the valid range (> {max}). Using max value.",
                maxOffsetTicks
            );
        return Math.Clamp(offset, MinOffsetTicks, maxOffsetTicks);
    }

    public static bool IsWorldRequireAdjustment(double sigma, double delta) =>
        delta < WorldMinValidDelta || delta > GetWorldMaxValidDelta(sigma);

    public static bool IsClientRequireAdjustment(double sigma, double delta) =>
        delta < ClientMinValidDelta || delta > GetClientMaxValidDelta(sigma);

    public static double GetWorldMaxValidDelta(double sigma) =>
        sigma switch
        {
            < 2 => 2,
            < 4 => 2.5,
            _ => 3,
        };

    public static double GetClientMaxValidDelta(double sigma) =>
        sigma switch
        {
            < 2 => 2.5,
            < 4 => 3,
            _ => 4,
        };

    public static int CalculateWorldStopwatchAdjustment(
        int tickIntervalMs,
        double delta,
        double median,
        int maxAdjustmentMs
    ) => -Correction(Math.Max(0.5 - delta, 1 - median), tickIntervalMs, maxAdjustmentMs);

    public static int CalculateClientStopwatchAdjustment(
        int tickIntervalMs,
        double delta,
        double median,
        int maxAdjustmentMs
    ) => Correction(Math.Max(1.5 - delta, 2 - median), tickIntervalMs, maxAdjustmentMs);

    // A short buffer loses data, so it is made good at once; a long one only adds delay and is worked off gently.
    private static int Correction(double deficitTicks, int tickIntervalMs, int maxAdjustmentMs)
    {
        var gain = deficitTicks > 0 ? 1 : Math.Min(tickIntervalMs * SurplusGainPerMs, 1);
        return (int)Math.Clamp(deficitTicks * gain * tickIntervalMs, -maxAdjustmentMs, maxAdjustmentMs);
    }
}
