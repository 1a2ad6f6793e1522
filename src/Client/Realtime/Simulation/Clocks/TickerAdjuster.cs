/*
 * Applies a shift to the ticker at once when Adjust gets no duration, cancelling any steps still
 * outstanding, and otherwise only records it for Update, which measures no time and so has to run
 * once per tick interval for the duration to hold.
 */
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>Spreads an adjustment of a ticker over a duration, a step for each <see cref="Update"/>.</summary>
public sealed class TickerAdjuster(Ticker ticker, IRealtimeConfiguration realtimeConfig)
{
    private int adjustmentDurationMs = 1;
    private int worldTickTargetAdjustment;
    private int worldTickCurrentAdjustment;

    public void Adjust(int adjustment, int durationMs = 0)
    {
        worldTickCurrentAdjustment = 0;
        (adjustmentDurationMs, worldTickTargetAdjustment) = durationMs > 0 ? (durationMs, adjustment) : (1, 0);
        if (durationMs <= 0)
            ticker.Adjust(adjustment);
    }

    public void Update()
    {
        var left = Math.Abs(worldTickTargetAdjustment - worldTickCurrentAdjustment);
        var evenStep = (int)
            Math.Round((double)realtimeConfig.TickIntervalMs / adjustmentDurationMs * worldTickTargetAdjustment);
        // Clamping to what is left ends the run on the target: for -30 over 200 ms at a 50 ms
        // interval, the steps are -8, -8, -8 and -6, then 0.
        var step = Math.Clamp(evenStep, -left, left);
        worldTickCurrentAdjustment += step;
        ticker.Adjust(step);
    }
}
