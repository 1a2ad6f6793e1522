using System.Net;
using Tarnvale.Transport.Native;

namespace Tarnvale.Transport;

/// <summary>
/// A UDP socket with its connections, for one thread at a time. It never blocks, and it measures round trips and
/// time-outs on the clock that it is given, so it also works under a manual one.
/// </summary>
public sealed unsafe class EnetHost : IDisposable
{
    // ENet has one clock for the whole process, so hosts take turns at it and each sets its own time first.
    private static readonly Lock ClockGate = new();

    private readonly TimeProvider time;
    private readonly long createdAt;
    private readonly EnetPeer?[] peers;
    private NativeHost* host;

    // ENet takes the time 0 to mean "never".
    private uint clockMs = 1;

    private EnetHost(IPEndPoint? endPoint, int peerLimit, int channelLimit, TimeProvider time)
    {
        LibEnet.EnsureInitialized();
        var address = endPoint == null ? default : NativeAddress.From(endPoint);
        host = LibEnet.enet_host_create(
            endPoint == null ? null : &address,
            (nuint)peerLimit,
            (nuint)channelLimit,
            0,
            0
        );
        if (host == null)
            throw new TransportException($"Could not open a UDP socket on {endPoint?.ToString() ?? "any port"}.");
        this.time = time;
        createdAt = time.GetTimestamp();
        peers = new EnetPeer[peerLimit];
    }

    /// <summary>Where a listening host is bound, with the port that the system chose if 0 was asked for.</summary>
    public IPEndPoint LocalEndPoint => Native->Address.ToEndPoint();
    public bool IsDisposed => host == null;

    private NativeHost* Native => IsDisposed ? throw new ObjectDisposedException(nameof(EnetHost)) : host;

    public static EnetHost Listen(IPEndPoint endPoint, int peerLimit, int channelLimit, TimeProvider time) =>
        new(endPoint, peerLimit, channelLimit, time);

    /// <summary>An unbound host with room for one connection.</summary>
    public static EnetHost CreateClient(TimeProvider time) => new(null, 1, 0, time);

    /// <summary>Begins to connect; a connect or a disconnect event tells how it went.</summary>
    public EnetPeer Connect(IPEndPoint endPoint, int channelCount)
    {
        var address = NativeAddress.From(endPoint);
        var peer = LibEnet.enet_host_connect(Native, &address, (nuint)channelCount, 0);
        if (peer == null)
            throw new TransportException("The host has no free connection slot.");
        var wrapped = Wrap(peer);
        wrapped.NoticeConnecting(clockMs);
        return wrapped;
    }

    /// <summary>
    /// Takes the next event, sending and receiving if none is waiting. A socket error counts as no event: if it lasts,
    /// the peers time out.
    /// </summary>
    public bool Service(out EnetEvent result)
    {
        using var clock = BorrowClock();
        NativeEvent native;
        var happened = LibEnet.enet_host_service(Native, &native, 0) > 0;
        result = happened
            ? new EnetEvent(native.Type, Wrap(native.Peer), native.Channel, new EnetPacket(native.Packet))
            : default;
        if (happened)
        {
            result.Peer.Notice(result.Type, clockMs);
            return true;
        }

        // Only now is the socket drained, so that a stall of our own is not taken for a peer's silence.
        foreach (var peer in peers)
        {
            if (peer?.NoticeSilence(clockMs) != true)
                continue;
            result = new EnetEvent(EnetEventType.Disconnect, peer, 0, default);
            return true;
        }
        return false;
    }

    /// <summary>Sends what is queued without taking any event.</summary>
    public void Flush()
    {
        using var clock = BorrowClock();
        LibEnet.enet_host_flush(Native);
    }

    public void Dispose()
    {
        if (!IsDisposed)
            LibEnet.enet_host_destroy(host);
        host = null;
    }

    internal ClockLoan BorrowClock()
    {
        clockMs = Math.Max(clockMs, (uint)time.GetElapsedTime(createdAt).TotalMilliseconds);
        ClockGate.Enter();
        LibEnet.enet_time_set(clockMs);
        return new ClockLoan(this);
    }

    private EnetPeer Wrap(NativePeer* peer) => peers[peer->IncomingPeerId] ??= new EnetPeer(this, peer);

    internal readonly ref struct ClockLoan(EnetHost borrower)
    {
        public void Dispose()
        {
            // The clock ran on during the call, and ENet ignores acknowledgements that seem to come from the future.
            borrower.clockMs = LibEnet.enet_time_get();
            ClockGate.Exit();
        }
    }
}
