/*
 * Times each frame's logic and drawing and derives medians, allocations and frame rate from the
 * sums. Measure runs the work whether or not the meter is on, and records it only when it is.
 */
using System.Diagnostics;

namespace Tarnvale.Playtest;

/// <summary>Measures the frames that are run while it is on.</summary>
public sealed class FrameMeter
{
    /// <summary>
    /// Kept in order of arrival. LogicMs sorts at each call and rounds the index down: 200 frames
    /// at percentile 95 give index 189.
    /// </summary>
    private readonly List<double> logicMs = new(capacity: 1 << 16);
    private long allocatedBytes;
    private TimeSpan drawnTime;
    private int drawnFrames;

    public bool IsOn { get; set; }
    /// <summary>
    /// The divisor is at least 1, so an empty meter gives 0.
    /// </summary>
    public long AllocBytesPerFrame => allocatedBytes / Math.Max(logicMs.Count, 1);

    /// <summary>Null when nothing was drawn.</summary>
    public double? Fps => drawnFrames > 0 ? Math.Round(drawnFrames / drawnTime.TotalSeconds, 1) : null;

    /// <summary>The length of a frame without its drawing.</summary>
    public double LogicMs(int percentile) =>
        logicMs.Count == 0 ? 0 : Math.Round(logicMs.Order().ElementAt((logicMs.Count - 1) * percentile / 100), 3);

    public void Reset()
    {
        logicMs.Clear();
        (allocatedBytes, drawnTime, drawnFrames) = (0, TimeSpan.Zero, 0);
    }

    internal void Measure(Action logic, Action? draw)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        logic();
        var logicTime = Stopwatch.GetElapsedTime(start);
        draw?.Invoke();
        if (!IsOn)
            return;

        allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        logicMs.Add(logicTime.TotalMilliseconds);
        if (draw is null)
            return;
        // Counted from before the logic, so Fps reflects the whole frame and not the drawing
        // alone.
        drawnTime += Stopwatch.GetElapsedTime(start);
        drawnFrames++;
    }
}
