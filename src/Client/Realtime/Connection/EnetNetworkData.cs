using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Transport;

namespace Tarnvale.Client.Network.Enet;

/// <summary>Views a packet in place. Disposal frees the packet and hands this wrapper back for the next one.</summary>
internal sealed class EnetNetworkData(Stack<EnetNetworkData> spares) : INetworkData
{
    private EnetPacket? packet;

    public ReadOnlySpan<byte> Span => (packet ?? throw new ObjectDisposedException(nameof(EnetNetworkData))).Span;
    public int Length => Span.Length;
    public NetworkDataCode Code => (NetworkDataCode)Span[0];

    public EnetNetworkData Holding(EnetPacket received)
    {
        packet = received;
        return this;
    }

    public void Dispose()
    {
        if (packet is not { } held)
            return;
        held.Dispose();
        packet = null;
        spares.Push(this);
    }
}
