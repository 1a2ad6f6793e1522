/*
 * Keeps a sliding window of buffer sizes as a histogram, so that two ranks can be read without
 * sorting. Update counts the new value, drops the one that leaves the window and then recomputes
 * both ranks, while the queue holds the order of arrival that the dropping needs. Reset starts a
 * pause during which Update ignores its input.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Simulation.Telemetry;

/// <summary>Counts the recent sizes of a buffer, from -60 to 60 ticks.</summary>
public sealed class HistogramTelemetry(TimeProvider time)
{
    public const int DataSize = 2 * DataHalfSize + 1;

    private const int TimeWindowSize = 150;
    private const int DataHalfSize = 60;

    private readonly Queue<int> history = [];
    private readonly int[] data = new int[DataSize];
    private long pausedAt;
    private float pauseSeconds;

    public IReadOnlyList<int> Data => data;
    public int Count => history.Count;
    public double Median { get; private set; }
    public double AdjustmentDelta { get; private set; }
    public double Sigma => Median - AdjustmentDelta;
    public double MaxNotValidTicksCount => 0.01 * Count;
    public double MedianTicksCount => 0.5 * Count;
    public float SkippedTimeLeft => Math.Max(pauseSeconds - (float)time.GetElapsedTime(pausedAt).TotalSeconds, 0);

    public static int GetIndex(int value) => Math.Clamp(value, -DataHalfSize, DataHalfSize) + DataHalfSize;

    public static int GetValueByIndex(int index) => index - DataHalfSize;

    public void Update(int value)
    {
        if (SkippedTimeLeft > 0)
            return;
        data[GetIndex(value)]++;
        history.Enqueue(value);
        // The value goes through GetIndex again, so one clamped on arrival, say 75 to 60, is taken
        // from the same cell that counted it.
        if (Count > TimeWindowSize)
            data[GetIndex(history.Dequeue())]--;
        AdjustmentDelta = ValueAtRank(MaxNotValidTicksCount);
        Median = ValueAtRank(MedianTicksCount);
    }

    /// <summary>Forgets all values and ignores new ones for a while.</summary>
    public void Reset(int pauseDurationMs)
    {
        (pausedAt, pauseSeconds) = (time.GetTimestamp(), pauseDurationMs / 1000f);
        Array.Clear(data);
        history.Clear();
    }

    private int ValueAtRank(double rank)
    {
        var index = 0;
        // Stops at the first cell where the running count reaches the rank: 150 values give ranks
        // 1.5 and 75. The cells add up to Count, so a rank below it is reached before the array
        // ends.
        for (var counted = data[0]; counted < rank; counted += data[index])
            index++;
        return GetValueByIndex(index);
    }
}
