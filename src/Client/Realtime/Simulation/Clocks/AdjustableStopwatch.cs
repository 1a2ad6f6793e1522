using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Simulation;

public interface IAdjustableStopwatch
{
    int Adjustment { get; }
    long ElapsedMilliseconds { get; }
    bool HasAdjustmentReachedMaximum { get; }

    void Start();

    /// <summary>Shifts the reading as far as the limit allows, and returns the shift that was applied.</summary>
    int Adjust(int delta);
    void ResetAdjustment(int value = 0);
}

/// <summary>A stopwatch whose reading can be shifted by a bounded number of milliseconds.</summary>
public sealed class AdjustableStopwatch(int maxAdjustment, TimeProvider time) : IAdjustableStopwatch
{
    private long? startedAt;

    public int Adjustment { get; private set; }
    public long ElapsedMilliseconds =>
        Adjustment + (startedAt is { } start ? (long)time.GetElapsedTime(start).TotalMilliseconds : 0);
    public bool HasAdjustmentReachedMaximum => Math.Abs(Adjustment) >= maxAdjustment;

    public void Start() => startedAt ??= time.GetTimestamp();

    public int Adjust(int delta)
    {
        var before = Adjustment;
        Adjustment = Math.Clamp(before + delta, -maxAdjustment, maxAdjustment);
        return Adjustment - before;
    }

    public void ResetAdjustment(int value = 0) => Adjustment = value;
}
