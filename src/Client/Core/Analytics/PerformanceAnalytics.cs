/*
 * Sorts frame rates and round-trip times into bands and keeps a running mean of both, storing
 * counts rather than samples. The caller drives it: Update takes one sample of both, the getters
 * read the state so far, and Clear starts a new period.
 */
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Core.Analytics;

/// <summary>Histograms of frame rate and ping.</summary>
public sealed class PerformanceAnalytics
{
    private readonly Histogram fps = new([10, 20, 30, 40, 50]);
    private readonly Histogram ping = new([100, 200, 300, 500, 1000, 2000]);

    public float AverageFps => fps.Average;
    public float AveragePing => ping.Average;

    public void Update(IRttProvider roundTripProvider)
    {
        fps.Add(1 / Time.SmoothDelta);
        ping.Add(roundTripProvider.RoundTripTimeMs);
    }

    /// <summary>The band's share of the samples, in percent; not a number while there are none.</summary>
    public double GetFpsGroup(int index) => fps.Share(index);

    /// <inheritdoc cref="GetFpsGroup"/>
    public double GetPingGroup(int index) => ping.Share(index);

    public void Clear()
    {
        fps.Clear();
        ping.Clear();
    }

    private sealed class Histogram(int[] bandEnds)
    {
        private readonly int[] groups = new int[bandEnds.Length + 1];
        private int counter;

        public float Average { get; private set; }

        public void Add(float sample)
        {
            // A band includes its lower end but not its upper: with ends 10 to 50, a sample of 30
            // lands in group 3, and 50 or more in the extra last group.
            var band = 0;
            while (band < bandEnds.Length && sample >= bandEnds[band])
                band++;
            groups[band]++;
            // Running mean: after 10, a sample of 20 gives 10 + (20 - 10) / 2 = 15.
            Average += (sample - Average) / ++counter;
        }

        public double Share(int band) => Math.Round((float)groups[band] / counter * 100, 2);

        public void Clear()
        {
            Array.Clear(groups);
            (counter, Average) = (0, 0);
        }
    }
}
