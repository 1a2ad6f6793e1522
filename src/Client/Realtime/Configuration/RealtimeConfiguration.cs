/*
 * Holds the client's realtime settings: timing, buffer size and transport choices are fixed, while
 * the three interpolation switches start on and can be flipped during a run.
 */
namespace Tarnvale.Client.Realtime.Configuration;

public sealed class RealtimeConfiguration : IRealtimeConfiguration
{
    public int TickIntervalMs => 50;
    public int StatesBufferSize => 128;
    public bool EnableInterpolator { get; private set; } = true;
    public bool EnableExtrapolation { get; private set; } = true;
    public bool InterpolateLostTicks { get; private set; } = true;
    public bool ReliableCommands => false;
    public bool DiffState => true;
    public int MaximumTickerSkewInTicks => 63;
    /// <summary>
    /// 63 ticks of 50 ms make 3150 ms; being derived, it follows both values.
    /// </summary>
    public int MaximumTickerSkewInMilliseconds => MaximumTickerSkewInTicks * TickIntervalMs;

    public void ToggleInterpolator() => EnableInterpolator = !EnableInterpolator;

    public void ToggleExtrapolation() => EnableExtrapolation = !EnableExtrapolation;

    public void ToggleInterpolateLostTicks() => InterpolateLostTicks = !InterpolateLostTicks;
}
