namespace Tarnvale.Client.Realtime.Simulation.Telemetry;

/// <summary>A fixed ring of samples in which a new one overwrites the oldest.</summary>
public sealed class CyclicArray(int size)
{
    public double[] Array { get; } = new double[size];
    public int SequenceNumber { get; private set; }
    public int Size => Array.Length;

    /// <summary>The cells that hold samples, in the order of the cells.</summary>
    public ArraySegment<double> Filled => new(Array, 0, Math.Min(SequenceNumber, Size));

    public int ToIndex(int number) => (number % Size + Size) % Size;

    public void Insert(double value) => Array[ToIndex(SequenceNumber++)] = value;

    public void AddToAll(double value)
    {
        foreach (ref var sample in Filled.AsSpan())
            sample += value;
    }
}
