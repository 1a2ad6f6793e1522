using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Pools;

/// <summary>Zone arrays of an exact length, which the shared array pool cannot give. A match needs only one length.</summary>
public sealed class ZoneArrayPool(int maxSize)
{
    private readonly Stack<ZoneState[]> waiting = new(maxSize);

    public ZoneState[] Get(int length)
    {
        if (length == 0)
            return [];
        return waiting.TryPop(out var zones) && zones.Length == length ? zones : new ZoneState[length];
    }

    public void Return(ZoneState[] zones)
    {
        if (zones.Length == 0 || waiting.Count == maxSize)
            return;

        Array.Clear(zones);
        waiting.Push(zones);
    }
}
