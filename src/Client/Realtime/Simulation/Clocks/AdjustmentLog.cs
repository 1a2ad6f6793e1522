using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>Recent shifts of the client clock, for correcting samples about commands that were sent before them.</summary>
public sealed class AdjustmentLog
{
    private const int Size = 64;

    private readonly List<(double Adjustment, int Tick)> log = new(Size);

    public void Add(double adjustment, int tick)
    {
        if (log.Count == Size)
            log.RemoveAt(0);
        log.Add((adjustment, tick));
    }

    /// <summary>By how many ticks the clock has been shifted since the commands of a tick were sent.</summary>
    public double GetAdjustmentForTick(int tick)
    {
        var total = 0.0;
        for (var i = log.Count - 1; i >= 0 && log[i].Tick >= tick; i--)
            total += log[i].Adjustment;
        return total;
    }
}
