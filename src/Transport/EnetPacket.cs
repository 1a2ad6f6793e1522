using Tarnvale.Transport.Native;

namespace Tarnvale.Transport;

/// <summary>A received datagram, read in place. Dispose it exactly once; it outlives its host until then.</summary>
public readonly unsafe struct EnetPacket : IDisposable
{
    private readonly NativePacket* packet;

    internal EnetPacket(NativePacket* packet) => this.packet = packet;

    public ReadOnlySpan<byte> Span => packet == null ? default : new(packet->Data, (int)packet->Length);

    public void Dispose()
    {
        if (packet != null)
            LibEnet.enet_packet_destroy(packet);
    }
}
