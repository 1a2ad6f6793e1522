namespace Tarnvale.Client.Realtime.Connection;

public enum ConnectionState
{
    Disconnected = 0,
    Connecting = 1,
    Connected = 2,
}

public interface INetworkClient;

public interface IConnection
{
    ConnectionState ConnectionState { get; }
    string ServerAddress { get; }

    void Connect();

    /// <summary>Says goodbye; the state changes once the server has answered.</summary>
    void Disconnect();
    void DisconnectNow();
}

public interface ICommunication
{
    bool HasData { get; }

    void SendUnreliable(byte[] data, int length);
    void SendReliable(byte[] data, int length);

    /// <summary>Sends what is queued and handles every waiting transport event.</summary>
    void ServiceAll();

    /// <summary>Sends what is queued and handles at most one transport event.</summary>
    void ServiceOnce();

    /// <summary>Takes the oldest received datagram, which the caller then disposes.</summary>
    INetworkData GetData();
}

public interface IRttProvider
{
    int RoundTripTimeMs { get; }
    int SmoothedRoundTripTimeMs { get; }
    int LastRoundTripTimeMs { get; }
    int RoundTripTimeVarianceMs { get; }
    int LastRoundTripTimeVarianceMs { get; }
    int ServerTimeMs { get; }
}

public interface IThrottleProvider
{
    bool IsEnabled { get; }
    uint IntervalMs { get; }
    uint ThresholdMs { get; }
}

/// <summary>The connection to a game server, for one match. Disposing closes it and frees all that it holds.</summary>
public interface IGameplayConnection : IConnection, ICommunication, IRttProvider, IThrottleProvider, IDisposable
{
    event Action? OnDisconnected;
    event Action? OnDisconnectedByServer;
}
