namespace Tarnvale.Transport;

public enum EnetEventType
{
    None = 0,
    Connect = 1,

    /// <summary>The peer left, or timed out, or could not be reached.</summary>
    Disconnect = 2,
    Receive = 3,
}

/// <summary>What happened on a host. Whoever takes a receive event disposes its packet.</summary>
public readonly record struct EnetEvent(EnetEventType Type, EnetPeer Peer, byte Channel, EnetPacket Packet);
