/*
 * Pairs a match server's endpoint with a room id, both fixed at construction.
 */
using System.Net;

namespace Tarnvale.Common.Metagame.Data;

public sealed class MatchAddress(IPEndPoint serverAddress, Guid roomId)
{
    public IPEndPoint ServerAddress { get; } = serverAddress;
    public Guid RoomId { get; } = roomId;
}
