/*
 * Collects pings and frame rates in two separate rings, one sample per call of the matching Update
 * method, and sorts only when statistics are asked for. Both getters share Summarize, whose
 * results follow the order of SummaryPercents.
 */
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Realtime.Simulation.Telemetry;

/// <summary>Recent pings and frame rates of a match, summed up as minimum, the three quartiles and maximum.</summary>
public sealed class PerformanceTelemetry(IRttProvider rttProvider)
{
    private const int PingDataSize = 512;
    private const int FpsDataSize = 512;

    private static readonly double[] SummaryPercents = [0, 25, 50, 75, 100];

    private CyclicArray pingData = new(PingDataSize);
    private CyclicArray fpsData = new(FpsDataSize);

    public void UpdatePing() => pingData.Insert(rttProvider.RoundTripTimeMs);

    public void UpdateFps() => fpsData.Insert(1 / Time.SmoothDelta);

    public void Clear() => (pingData, fpsData) = (new(PingDataSize), new(FpsDataSize));

    public float[] GetPingStats() => Summarize(pingData);

    public float[] GetFpsStats() => Summarize(fpsData);

    private static float[] Summarize(CyclicArray samples)
    {
        // Order yields a sorted copy, as the ring must keep its cells in place for the next
        // overwrite. Without samples the results are NaN.
        var sorted = samples.Filled.Order().ToArray();
        return [.. SummaryPercents.Select(percent => (float)Percentiles.Of(sorted, percent))];
    }
}
