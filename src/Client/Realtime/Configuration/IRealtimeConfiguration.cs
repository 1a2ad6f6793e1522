namespace Tarnvale.Client.Realtime.Configuration;

public interface IRealtimeConfiguration
{
    int TickIntervalMs { get; }

    /// <summary>How many ticks the world-state buffer, the predicted history and the snapshot decoder hold.</summary>
    int StatesBufferSize { get; }
    bool EnableInterpolator { get; }
    bool EnableExtrapolation { get; }
    bool InterpolateLostTicks { get; }
    bool ReliableCommands { get; }

    /// <summary>Whether the server is told which snapshot it may send differences from.</summary>
    bool DiffState { get; }
    int MaximumTickerSkewInTicks { get; }
    int MaximumTickerSkewInMilliseconds { get; }

    void ToggleInterpolator();
    void ToggleExtrapolation();
    void ToggleInterpolateLostTicks();
}
