/*
 * Stands in for the network: tests queue incoming datagrams with Deliver, and the client reads
 * them through HasData and GetData. What the client sends is kept in Reliable and Unreliable for
 * inspection. Connection state changes only through the setter or the connect and disconnect
 * methods, so a test must set Connected itself after Connect.
 */
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Client.Tests.Realtime;

/// <summary>A transport whose state and datagrams the test decides.</summary>
internal sealed class FakeConnection : IGameplayConnection
{
    private readonly Queue<byte[]> incoming = [];

    /// <summary>
    /// Subscribers are discarded, so a disconnection is visible only through ConnectionState.
    /// </summary>
    public event Action? OnDisconnected
    {
        add { }
        remove { }
    }
    public event Action? OnDisconnectedByServer
    {
        add { }
        remove { }
    }

    public ConnectionState ConnectionState { get; set; }
    public List<byte[]> Reliable { get; } = [];
    public List<byte[]> Unreliable { get; } = [];
    public int Attempts { get; private set; }
    /// <summary>
    /// Datagrams handed out and not yet disposed; zero means that the client has released what it
    /// took.
    /// </summary>
    public int Unreleased { get; private set; }
    public int RoundTripTimeMs { get; init; }

    public string ServerAddress => "fake:1";
    public bool HasData => incoming.Count > 0;
    public int SmoothedRoundTripTimeMs => RoundTripTimeMs;
    public int LastRoundTripTimeMs => RoundTripTimeMs;
    public int RoundTripTimeVarianceMs => 0;
    public int LastRoundTripTimeVarianceMs => 0;
    public int ServerTimeMs => 0;
    public bool IsEnabled => false;
    public uint IntervalMs => 0;
    public uint ThresholdMs => 0;

    /// <summary>
    /// The array is queued without a copy, so do not change it after the call. Its first byte is
    /// read as the code, so it must not be empty.
    /// </summary>
    public void Deliver(params byte[] datagram) => incoming.Enqueue(datagram);

    public void Connect() => (ConnectionState, Attempts) = (ConnectionState.Connecting, Attempts + 1);

    public void Disconnect() => DisconnectNow();

    public void DisconnectNow() => ConnectionState = ConnectionState.Disconnected;

    /// <summary>
    /// The range makes a new array, so the record stays intact when the sender reuses its buffer.
    /// </summary>
    public void SendReliable(byte[] data, int length) => Reliable.Add(data[..length]);

    public void SendUnreliable(byte[] data, int length) => Unreliable.Add(data[..length]);

    public void ServiceAll() { }

    public void ServiceOnce() { }

    /// <summary>
    /// Check HasData first, because Dequeue throws on an empty queue.
    /// </summary>
    public INetworkData GetData()
    {
        Unreleased++;
        return new Datagram(incoming.Dequeue(), this);
    }

    public void Dispose() => DisconnectNow();

    private sealed class Datagram(byte[] bytes, FakeConnection owner) : INetworkData
    {
        public ReadOnlySpan<byte> Span => bytes;
        public int Length => bytes.Length;
        public NetworkDataCode Code => (NetworkDataCode)bytes[0];

        public void Dispose() => owner.Unreleased--;
    }
}
