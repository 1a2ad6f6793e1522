using Tarnvale.Transport;

namespace Tarnvale.Server.Rooms.Hosting;

internal sealed class EnetConnection : IClientConnection
{
    private const byte UnsequencedChannel = 1;
    private const byte ReliableChannel = 3;

    private readonly EnetPeer peer;

    public EnetConnection(EnetPeer peer)
    {
        this.peer = peer;
        // A client says nothing while it builds an arena, which on a slow machine outlasts the default five seconds.
        peer.SetTimeout(minimumMs: 20_000, maximumMs: 30_000);
    }

    public void SendUnreliable(ReadOnlySpan<byte> datagram) =>
        peer.Send(UnsequencedChannel, datagram, PacketFlags.Unsequenced);

    public void SendReliable(ReadOnlySpan<byte> datagram) => peer.Send(ReliableChannel, datagram, PacketFlags.Reliable);

    public void Close() => peer.DisconnectLater();

    public void Abandon() => peer.DisconnectNow();
}
