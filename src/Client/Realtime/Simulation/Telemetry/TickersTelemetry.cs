/*
 * Collects samples in a ring and derives percentiles from them on demand. AdjustmentDelta and
 * Median change only in Calculate, so it has to run after Update or ShiftData for their effect to
 * show, while GetPercentile works on the current samples at once.
 */
namespace Tarnvale.Client.Realtime.Simulation.Telemetry;

/// <summary>The recent sizes of a buffer, in ticks, and the two percentiles by which a clock is steered.</summary>
public sealed class TickersTelemetry(int size)
{
    private const int ValidDataPercentileValue = 5;
    private const int MedianPercentileValue = 50;

    private readonly CyclicArray data = new(size);
    private readonly double[] buffer = new double[size];

    public double AdjustmentDelta { get; private set; }
    public double Median { get; private set; }
    public double Sigma => Median - AdjustmentDelta;
    public int SequenceNumber => data.SequenceNumber;
    public int Size => data.Size;

    public void Update(double value) => data.Insert(value);

    public void Calculate()
    {
        var sorted = Sorted();
        AdjustmentDelta = Percentiles.Of(sorted, ValidDataPercentileValue);
        Median = Percentiles.Of(sorted, MedianPercentileValue);
    }

    public double GetPercentile(double percent) => Percentiles.Of(Sorted(), percent);

    public void ShiftData(double value) => data.AddToAll(value);

    public ArraySegment<double> GetData() => data.Filled;

    /// <summary>
    /// Sorts in the shared buffer, which leaves the ring's own order intact. The span is good only
    /// until the next call overwrites it.
    /// </summary>
    private Span<double> Sorted()
    {
        data.Filled.CopyTo(buffer);
        var sorted = buffer.AsSpan(0, data.Filled.Count);
        sorted.Sort();
        return sorted;
    }
}
