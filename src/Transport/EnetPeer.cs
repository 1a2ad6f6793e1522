using System.Net;
using Tarnvale.Transport.Native;

namespace Tarnvale.Transport;

/// <summary>One of a host's connection slots. After a disconnection the same object serves the slot's next connection.</summary>
public sealed unsafe class EnetPeer
{
    private const uint SilenceMs = 1000;
    private const uint DefaultMaximumMs = 30_000;

    private readonly EnetHost host;
    private readonly NativePeer* peer;

    // ENet takes 0 for its default.
    private (uint MinimumMs, uint MaximumMs) timeout;
    private uint? lastHeardAt;

    // From the start of a connection to its end: when anything last came from the other side.
    private bool isOpen;
    private uint heardAt;

    internal EnetPeer(EnetHost host, NativePeer* peer)
    {
        this.host = host;
        this.peer = peer;
        Id = peer->IncomingPeerId;
    }

    /// <summary>The slot's number, below the host's peer limit.</summary>
    public uint Id { get; }

    /// <summary>Whether the other side has acknowledged anything, which it does only once it counts as connected too.</summary>
    public bool HasAcknowledged => Native->LastReceiveTime != 0;

    public int RoundTripTimeMs => (int)Native->RoundTripTime;
    public int RoundTripTimeVarianceMs => (int)Native->RoundTripTimeVariance;
    public int LastRoundTripTimeMs => (int)Native->LastRoundTripTime;
    public int LastRoundTripTimeVarianceMs => (int)Native->LastRoundTripTimeVariance;

    private NativePeer* Native => host.IsDisposed ? throw new ObjectDisposedException(nameof(EnetHost)) : peer;

    /// <summary>Queues a copy of the data until the host is serviced or flushed. False when the peer is not connected.</summary>
    public bool Send(byte channel, ReadOnlySpan<byte> data, PacketFlags flags)
    {
        var target = Native;
        fixed (byte* bytes = data)
        {
            var packet = LibEnet.enet_packet_create(bytes, (nuint)data.Length, flags);
            if (packet == null)
                throw new TransportException($"ENet could not allocate a packet of {data.Length} bytes.");
            if (LibEnet.enet_peer_send(target, channel, packet) == 0)
                return true;
            LibEnet.enet_packet_destroy(packet);
            return false;
        }
    }

    /// <summary>Drops what is queued and says goodbye. A disconnect event follows, unless the peer was still connecting.</summary>
    public void Disconnect()
    {
        using var clock = host.BorrowClock();
        LibEnet.enet_peer_disconnect(Native, 0);
    }

    /// <summary>Says goodbye once everything queued has been delivered. A disconnect event follows.</summary>
    public void DisconnectLater()
    {
        using var clock = host.BorrowClock();
        LibEnet.enet_peer_disconnect_later(Native, 0);
    }

    /// <summary>Sends one unreliable goodbye and frees the slot. No event follows.</summary>
    public void DisconnectNow()
    {
        using var clock = host.BorrowClock();
        LibEnet.enet_peer_disconnect_now(Native, 0);
        Close();
    }

    /// <summary>Frees the slot without telling the other side.</summary>
    public void Reset()
    {
        LibEnet.enet_peer_reset(Native);
        Close();
    }

    /// <summary>A deceleration of 0 stops both ends from dropping unreliable packets when the round trip grows.</summary>
    public void ConfigureThrottle(uint intervalMs, uint acceleration, uint deceleration) =>
        LibEnet.enet_peer_throttle_configure(Native, intervalMs, acceleration, deceleration);

    /// <summary>
    /// How long a silent peer is kept: at least the minimum (5 s by default), at most the maximum (30 s). Past the
    /// maximum the host reports it gone, also while the peer is still connecting.
    /// </summary>
    public void SetTimeout(uint minimumMs, uint maximumMs)
    {
        timeout = (minimumMs, maximumMs);
        ApplyTimeout();
    }

    /// <summary>
    /// ENet judges a peer by its acknowledgements alone, so on a lossy line one unlucky ping would end a connection over
    /// which data is still pouring in. The time-out is therefore suspended for as long as the peer is heard.
    /// </summary>
    internal void Notice(EnetEventType happening, uint nowMs)
    {
        lastHeardAt = happening == EnetEventType.Receive ? nowMs : null;
        (isOpen, heardAt) = (happening != EnetEventType.Disconnect, nowMs);
        if (happening == EnetEventType.Disconnect)
            timeout = default;
        ApplyTimeout();
    }

    internal void NoticeConnecting(uint nowMs) => (isOpen, heardAt) = (true, nowMs);

    /// <summary>
    /// True when the peer has been silent for longer than the maximum, and is now dropped without an event. ENet weighs
    /// its maximum only when a resend falls due, and its resends back off from the measured round trip, which slow
    /// frames lengthen: left to itself, it noticed a vanished server after nearly a minute.
    /// </summary>
    internal bool NoticeSilence(uint nowMs)
    {
        if (!isOpen)
            return false;
        // Acknowledgements count as much as data: an idle connection is kept alive by pings alone.
        var silentMs = nowMs - Math.Max(heardAt, Math.Min(Native->LastReceiveTime, nowMs));
        if (silentMs > (timeout.MaximumMs == 0 ? DefaultMaximumMs : timeout.MaximumMs))
        {
            LibEnet.enet_peer_reset(Native);
            Close();
            return true;
        }
        if (!(nowMs - lastHeardAt > SilenceMs))
            return false;
        lastHeardAt = null;
        ApplyTimeout();
        return false;
    }

    private void Close()
    {
        (isOpen, lastHeardAt, timeout) = (false, null, default);
        ApplyTimeout();
    }

    private void ApplyTimeout()
    {
        var (minimumMs, maximumMs) = lastHeardAt == null ? timeout : (uint.MaxValue, uint.MaxValue);
        LibEnet.enet_peer_timeout(Native, 0, minimumMs, maximumMs);
    }
}
