/*
 * Mirrors the parts of ENet's C structures that are read through the pointers LibEnet returns, and
 * converts its addresses to and from IPEndPoint. The explicit structures are shorter than the
 * native ones, so they serve only behind a pointer: copying one or stepping through an array of
 * them would go wrong.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tarnvale.Transport.Native;

// Only the fields that we read are declared. The offsets are those of ENet 1.3.17 with 64-bit pointers.

[StructLayout(LayoutKind.Sequential)]
internal struct NativeAddress
{
    public uint Host;
    public ushort Port;

    public static NativeAddress From(IPEndPoint endPoint) =>
        endPoint.AddressFamily == AddressFamily.InterNetwork || endPoint.Address.IsIPv4MappedToIPv6
            ? new()
            {
                Host = BitConverter.ToUInt32(endPoint.Address.MapToIPv4().GetAddressBytes()),
                Port = (ushort)endPoint.Port,
            }
            : throw new TransportException($"ENet reaches only IPv4 addresses, not {endPoint}.");

    public readonly IPEndPoint ToEndPoint() => new(Host, Port);
}

[StructLayout(LayoutKind.Explicit)]
internal struct NativeHost
{
    [FieldOffset(4)]
    public NativeAddress Address;
}

[StructLayout(LayoutKind.Explicit)]
internal struct NativePeer
{
    [FieldOffset(26)]
    public ushort IncomingPeerId;

    [FieldOffset(108)]
    public uint LastReceiveTime;

    [FieldOffset(184)]
    public uint LastRoundTripTime;

    [FieldOffset(192)]
    public uint LastRoundTripTimeVariance;

    [FieldOffset(200)]
    public uint RoundTripTime;

    [FieldOffset(204)]
    public uint RoundTripTimeVariance;
}

[StructLayout(LayoutKind.Explicit)]
internal unsafe struct NativePacket
{
    [FieldOffset(16)]
    public byte* Data;

    [FieldOffset(24)]
    public nuint Length;
}

/// <summary>
/// ENet fills this in whole, so it has every field. Padding puts Data at 20 and Packet at 24.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct NativeEvent
{
    public EnetEventType Type;
    public NativePeer* Peer;
    public byte Channel;
    public uint Data;
    public NativePacket* Packet;
}
