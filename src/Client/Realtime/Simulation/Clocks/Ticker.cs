using Tarnvale.Common.Realtime.Systems;

namespace Tarnvale.Client.Realtime.Simulation;

public interface IClientTicker : ITicker
{
    /// <summary>The current tick plus the time that has passed since it, in ticks.</summary>
    float ActualCurrent { get; }
}

/// <summary>Counts ticks over a stopwatch. <see cref="Update"/> finds how many are due; the owner then takes them.</summary>
public sealed class Ticker(IAdjustableStopwatch stopwatch, int tickIntervalMs) : IClientTicker
{
    private long lastTickTime;
    private int dueTicks;

    public int Current { get; private set; }

    /// <summary>Above 1 while ticks are due, and below 0 just after the clock was set back.</summary>
    public float Fraction => (stopwatch.ElapsedMilliseconds - lastTickTime) / (float)tickIntervalMs;
    public float ActualCurrent => Current + Fraction;
    public int Adjustment => stopwatch.Adjustment;
    public bool HasAdjustmentReachedMaximum => stopwatch.HasAdjustmentReachedMaximum;

    public void Start(int startTick, int initialAdjustmentMs)
    {
        Current = startTick;
        stopwatch.Start();
        stopwatch.Adjust(initialAdjustmentMs);
        lastTickTime = stopwatch.ElapsedMilliseconds;
    }

    public int Update() => dueTicks = (int)((stopwatch.ElapsedMilliseconds - lastTickTime) / tickIntervalMs);

    public bool TickOnce() => Take(1) > 0;

    public int TickAll() => Take(dueTicks);

    public float ElapsedTicks(int tick) => Current - tick + Fraction;

    public int Adjust(int ms) => stopwatch.Adjust(ms);

    public void Reset(int tick, int adjustmentMs = 0)
    {
        Current = tick;
        stopwatch.ResetAdjustment(adjustmentMs);
        lastTickTime = stopwatch.ElapsedMilliseconds;
    }

    private int Take(int ticks)
    {
        if (dueTicks <= 0)
            return 0;
        dueTicks -= ticks;
        lastTickTime += (long)ticks * tickIntervalMs;
        Current += ticks;
        return ticks;
    }
}
