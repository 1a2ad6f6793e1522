/*
 * Keeps the latest 100 round-trip times, one per call of UpdatePing, and redraws them all each
 * time.
 */
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Diagnostics;

/// <summary>A scrolling line of round-trip times, the newest at the right.</summary>
public sealed class PingTelemetryView : DebugTexture
{
    private const float TopMs = 500;

    private readonly Queue<float> buffer = new();

    public PingTelemetryView() => Initialize(100, 100);

    public float Scale { get; init; } = 1;

    public void UpdatePing(float ping)
    {
        if (buffer.Count == Columns)
            buffer.Dequeue();
        buffer.Enqueue(ping);

        Clear();
        // While the buffer is filling, the line starts further right, so the newest sample is in
        // the last column.
        var x = Columns - buffer.Count;
        // At a Scale of 1, 250 ms is drawn at row 49, and 500 ms or more stays at the top.
        foreach (var sample in buffer)
            SetColumn(x++, (int)(Maths.Clamp01(Scale * sample / TopMs) * (Rows - 1)), 2, Magenta);
    }
}
