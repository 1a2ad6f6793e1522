/*
 * Names the delivery flags that LibEnet passes unchanged to enet_packet_create.
 */
namespace Tarnvale.Transport;

[Flags]
public enum PacketFlags : uint
{
    None = 0,
    Reliable = 1,
    Unsequenced = 2,
}
