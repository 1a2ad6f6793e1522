namespace Tarnvale.Common.Realtime.Systems;

public interface ITicker
{
    /// <summary>The tick being simulated.</summary>
    int Current { get; }
}
