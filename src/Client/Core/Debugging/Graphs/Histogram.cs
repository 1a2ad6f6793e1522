/*
 * Draws how often each sample value occurs, from -50 to 50, one column per bucket. Setup must come
 * first, as it creates the texture. UpdateData then counts the telemetry's samples afresh and
 * redraws everything, with negative values in red and the rest in green.
 */
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Diagnostics;

/// <summary>The spread of a buffer's sizes, with a blue mark at the median and a yellow one at the adjustment.</summary>
public sealed class Histogram : DebugTexture
{
    private const int Range = 50;
    private const int Buckets = 2 * Range + 1;
    private const int MarkerRows = 3;

    public void Setup(int width, int height, string caption)
    {
        Add(Kit.Caption().Plain(caption).Tinted(Palette.Night).At(Anchor.TopLeft, Space.S, -Space.XS));
        Initialize(width, height);
    }

    public void UpdateData(TickersTelemetry telemetry)
    {
        Span<int> counts = stackalloc int[Buckets];
        foreach (var sample in telemetry.GetData())
            counts[BucketOf(sample)]++;

        // Order matters: the bars cover the axis marks from row 3 up, and the markers come last,
        // over the axis marks in rows 0 to 2. Where both markers share a column, yellow hides
        // blue.
        Clear();
        var zero = BucketOf(0);
        SetColumn(zero, 0, 20, Black);
        for (var x = 0; x < Columns; x++)
            if (x != zero && (x - zero) % 5 == 0)
                SetColumn(x, 0, 10, Grey);
        for (var bucket = 0; bucket < Buckets; bucket++)
            SetColumn(bucket, MarkerRows, counts[bucket], bucket < zero ? Red : Green);
        SetColumn(BucketOf(telemetry.Median), 0, MarkerRows, Blue);
        SetColumn(BucketOf(telemetry.AdjustmentDelta), 0, MarkerRows, Yellow);
    }

    /// <summary>
    /// Zero gives 50 * 101 / 100 = 50.5, so bucket 50; 10 gives bucket 60. Values outside the range
    /// are counted in the first or last bucket.
    /// </summary>
    private static int BucketOf(double value) =>
        Math.Clamp((int)((value + Range) * Buckets / (2 * Range)), 0, Buckets - 1);
}
