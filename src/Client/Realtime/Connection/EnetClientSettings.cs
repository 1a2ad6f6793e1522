namespace Tarnvale.Client.Network.Enet;

public sealed class EnetClientSettings
{
    public required string ServerHostName { get; init; }

    /// <summary>0 stands for the default port.</summary>
    public ushort ServerPort { get; init; }
    public ThrottleSettings Throttle { get; init; }
}

/// <summary>Whether the transport may drop unreliable packets when the round trip grows. Unset values take the defaults.</summary>
public readonly record struct ThrottleSettings(
    bool? EnableThrottle,
    uint? ThrottleIntervalMs,
    uint? ThrottleThresholdMs
);
