using System.Net;
using System.Net.Sockets;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Common.Logging;
using Tarnvale.Transport;

namespace Tarnvale.Client.Network.Enet;

/// <summary>The connection to a game server over ENet. It has no thread: it works only while it is being serviced.</summary>
public sealed class EnetClient(EnetClientSettings settings, TimeProvider time) : INetworkClient, IGameplayConnection
{
    public const byte OutgoingUnrelibleChannelId = 0;
    public const byte IngoingUnrelibleChannelId = 1;
    public const byte OutgoingRelibleChannelId = 2;
    public const byte IngoingRelibleChannelId = 3;
    public const int ChannelsCount = 4;

    private const ushort DefaultPort = 33445;
    private const uint ThrottleStep = 2;

    private readonly EnetHost client = EnetHost.CreateClient(time);
    private readonly Queue<INetworkData> incomingQueue = [];
    private readonly Stack<EnetNetworkData> spareData = [];
    private EnetPeer? peer;
    private bool isClientDisconnect;

    public event Action? OnDisconnected;
    public event Action? OnDisconnectedByServer;

    public ConnectionState ConnectionState { get; private set; }
    public string ServerAddress { get; } = $"{settings.ServerHostName}:{settings.ServerPort}";
    public bool HasData => incomingQueue.Count > 0;

    public int RoundTripTimeMs => peer?.RoundTripTimeMs ?? 0;

    /// <summary>ENet keeps a single mean of the round trip, which is already smoothed.</summary>
    public int SmoothedRoundTripTimeMs => RoundTripTimeMs;
    public int LastRoundTripTimeMs => peer?.LastRoundTripTimeMs ?? 0;
    public int RoundTripTimeVarianceMs => peer?.RoundTripTimeVarianceMs ?? 0;
    public int LastRoundTripTimeVarianceMs => peer?.LastRoundTripTimeVarianceMs ?? 0;
    public int ServerTimeMs => 0;

    public bool IsEnabled => settings.Throttle.EnableThrottle ?? false;
    public uint IntervalMs => settings.Throttle.ThrottleIntervalMs ?? 5000;

    /// <summary>Only reported: ENet 1.3 has no threshold to set.</summary>
    public uint ThresholdMs => settings.Throttle.ThrottleThresholdMs ?? 20;

    public void Connect()
    {
        if (ConnectionState != ConnectionState.Disconnected)
            return;
        try
        {
            var address = IPAddress.TryParse(settings.ServerHostName, out var literal)
                ? literal
                : Dns.GetHostAddresses(settings.ServerHostName, AddressFamily.InterNetwork)
                    .FirstOrDefault(IPAddress.None);
            peer = client.Connect(
                new IPEndPoint(address, settings.ServerPort == 0 ? DefaultPort : settings.ServerPort),
                ChannelsCount
            );
            ConnectionState = ConnectionState.Connecting;
        }
        catch (Exception error) when (error is SocketException or TransportException)
        {
            // Staying disconnected makes this count as a failed attempt.
            NetLog.LogWarning("Can't connect to {serverAddress}: {reason}", ServerAddress, error.Message);
        }
    }

    public void Disconnect()
    {
        // ENet abandons a handshake without an event, which would leave the state at Connecting for good.
        if (ConnectionState != ConnectionState.Connected)
        {
            DisconnectNow();
            return;
        }
        isClientDisconnect = true;
        peer?.Disconnect();
    }

    public void DisconnectNow()
    {
        peer?.DisconnectNow();
        Reset();
    }

    public void Reset()
    {
        isClientDisconnect = true;
        peer?.Reset();
        ConnectionState = ConnectionState.Disconnected;
    }

    public void SendUnreliable(byte[] data, int length) =>
        Send(data, length, OutgoingUnrelibleChannelId, PacketFlags.Unsequenced);

    public void SendReliable(byte[] data, int length) =>
        Send(data, length, OutgoingRelibleChannelId, PacketFlags.Reliable);

    public void Send(byte[] data, int length, byte channelId, PacketFlags flags) =>
        peer?.Send(channelId, data.AsSpan(0, length), flags);

    public void ServiceAll()
    {
        while (HandleNextEvent()) { }
    }

    public void ServiceOnce()
    {
        // Servicing returns early, with nothing sent, when an event is already waiting.
        if (HandleNextEvent())
            client.Flush();
    }

    public INetworkData GetData() => incomingQueue.Dequeue();

    public void Dispose()
    {
        DisconnectNow();
        peer = null;
        while (incomingQueue.TryDequeue(out var data))
            data.Dispose();
        client.Dispose();
    }

    private bool HandleNextEvent()
    {
        if (client.IsDisposed)
            return false;

        var happened = client.Service(out var next);

        // Our half of the handshake ends first. Until the server's does, it ignores what we send, and each resend waits
        // twice as long as the last, which can use up the time for joining. The throttle settings ask for its answer.
        if (ConnectionState == ConnectionState.Connecting && peer!.HasAcknowledged)
            ConnectionState = ConnectionState.Connected;
        if (!happened)
            return false;

        switch (next.Type)
        {
            case EnetEventType.Connect:
                next.Peer.ConfigureThrottle(IntervalMs, ThrottleStep, IsEnabled ? ThrottleStep : 0);
                break;
            case EnetEventType.Disconnect:
                ConnectionState = ConnectionState.Disconnected;
                (isClientDisconnect ? OnDisconnected : OnDisconnectedByServer)?.Invoke();
                break;
            case EnetEventType.Receive:
                var data = spareData.TryPop(out var spare) ? spare : new EnetNetworkData(spareData);
                incomingQueue.Enqueue(data.Holding(next.Packet));
                break;
        }
        return !client.IsDisposed;
    }
}
