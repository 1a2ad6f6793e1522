/*
 * Stores a start timestamp and a total, and works out the time left from the TimeProvider at each
 * read.
 */
namespace Tarnvale.Common.Realtime;

/// <summary>Counts a timeout down from the moment of its construction.</summary>
public readonly struct TimeoutTracker
{
    private readonly int total;
    private readonly long start;
    private readonly TimeProvider time;

    public TimeoutTracker(TimeSpan timeout, TimeProvider time)
    {
        var milliseconds = (long)timeout.TotalMilliseconds;
        // The cast has already cut off fractions, so 0.9 ms counts as 0.
        if (milliseconds is < Timeout.Infinite or > int.MaxValue)
            throw new ArgumentOutOfRangeException(nameof(timeout));

        total = (int)milliseconds;
        start = time.GetTimestamp();
        this.time = time;
    }

    /// <summary>-1 for an infinite timeout.</summary>
    public int RemainingMilliseconds =>
        total <= 0 ? total : (int)Math.Max(0, total - (long)time.GetElapsedTime(start).TotalMilliseconds);

    /// <summary>
    /// An infinite timeout stays at -1 and never expires; a zero one is expired from the start.
    /// </summary>
    public bool IsExpired => RemainingMilliseconds == 0;
}
