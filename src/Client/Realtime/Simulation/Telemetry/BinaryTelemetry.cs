namespace Tarnvale.Client.Realtime.Simulation.Telemetry;

/// <summary>How many of the recent answers were yes.</summary>
public sealed class BinaryTelemetry(int timeWindowSize)
{
    private readonly Queue<bool> history = [];
    private readonly int[] data = new int[2];

    /// <summary>The number of noes, then of yeses.</summary>
    public IReadOnlyList<int> Data => data;
    public int Count => history.Count;
    public float Ratio => Count == 0 ? 1 : (float)data[1] / Count;

    public void Update(bool value)
    {
        data[value ? 1 : 0]++;
        history.Enqueue(value);
        if (Count > timeWindowSize)
            data[history.Dequeue() ? 1 : 0]--;
    }

    public void Reset()
    {
        Array.Clear(data);
        history.Clear();
    }
}
