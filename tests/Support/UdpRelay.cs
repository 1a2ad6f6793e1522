using System.Net;
using System.Net.Sockets;

namespace Tarnvale.TestSupport;

/// <summary>What a bad line does to datagrams. Loss and duplication apply to each direction on its own.</summary>
/// <param name="RoundTripMs">The mean delay there and back.</param>
/// <param name="JitterMs">How much earlier or later than the mean a datagram may come, which also reorders them.</param>
public readonly record struct NetworkFaults(
    int RoundTripMs = 0,
    int JitterMs = 0,
    double LossPercent = 0,
    double DuplicatePercent = 0
);

/// <summary>
/// Stands on loopback between any number of clients and one UDP server, and delays, drops and repeats their datagrams.
/// It has no thread: call <see cref="Pump"/> every frame, so that it follows a manual clock as well as the real one.
/// </summary>
public sealed class UdpRelay(IPEndPoint server, NetworkFaults faults, TimeProvider time, int seed = 1) : IDisposable
{
    private readonly Socket front = OpenSocket();

    // The server tells clients apart by address, so each gets a socket of its own towards it.
    private readonly Dictionary<EndPoint, Socket> backs = [];
    private readonly PriorityQueue<Datagram, (TimeSpan Due, long Order)> inFlight = new();
    private readonly byte[] buffer = new byte[ushort.MaxValue];
    private readonly Random random = new(seed);
    private readonly long startedAt = time.GetTimestamp();
    private long order;

    /// <summary>Where clients connect instead of to the server.</summary>
    public IPEndPoint EndPoint => (IPEndPoint)front.LocalEndPoint!;
    public NetworkFaults Faults { get; set; } = faults;
    public int Delivered { get; private set; }
    public int Dropped { get; private set; }

    public void Pump()
    {
        var now = time.GetElapsedTime(startedAt);
        while (TryReceive(front, out var bytes, out var client))
        {
            if (!backs.TryGetValue(client, out var back))
                backs[client] = back = OpenSocket();
            Launch(new Datagram(back, server, bytes), now);
        }
        foreach (var (client, back) in backs)
            while (TryReceive(back, out var bytes, out _))
                Launch(new Datagram(front, client, bytes), now);

        while (inFlight.TryPeek(out var datagram, out var slot) && slot.Due <= now)
        {
            inFlight.Dequeue();
            datagram.From.SendTo(datagram.Bytes, datagram.To);
            Delivered++;
        }
    }

    public void Dispose()
    {
        front.Dispose();
        foreach (var back in backs.Values)
            back.Dispose();
    }

    private static Socket OpenSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private bool TryReceive(Socket socket, out byte[] bytes, out EndPoint sender)
    {
        (bytes, sender) = ([], server);
        if (!socket.Poll(0, SelectMode.SelectRead))
            return false;
        bytes = buffer[..socket.ReceiveFrom(buffer, ref sender)];
        return true;
    }

    private void Launch(Datagram datagram, TimeSpan now)
    {
        if (Happens(Faults.LossPercent))
        {
            Dropped++;
            return;
        }
        for (var copies = Happens(Faults.DuplicatePercent) ? 2 : 1; copies > 0; copies--)
        {
            var delayMs = Faults.RoundTripMs / 2.0 + Faults.JitterMs * (2 * random.NextDouble() - 1);
            inFlight.Enqueue(datagram, (now + TimeSpan.FromMilliseconds(Math.Max(delayMs, 0)), order++));
        }
    }

    private bool Happens(double percent) => random.NextDouble() * 100 < percent;

    private readonly record struct Datagram(Socket From, EndPoint To, byte[] Bytes);
}
