/*
 * Declares the transport boundary: peers to send to, messages that arrive, and the server and
 * serialization services with their start and stop calls. Peers are stored and found by PeerId,
 * the same id that messages carry.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnvale.Common.Storages.Contracts;

namespace Tarnvale.Server.Contracts.Pipeline;

/// <summary>
/// Numbering starts at 1, so a default value of 0 matches none of the names.
/// </summary>
public enum NetworkMessageType : byte
{
    Connect = 1,
    Disconnect = 2,
    Receive = 3,
    Timeout = 4,
}

/// <summary>One datagram from or for a peer: the first <paramref name="Length"/> bytes of <paramref name="Data"/>.</summary>
public readonly record struct NetworkMessage(PeerId PeerId, byte[] Data, int Length, bool IsReliable);

public interface INetworkMessage : IDisposable
{
    PeerId PeerId { get; }
    int Length { get; }
    NetworkMessageType MessageType { get; }
    /// <summary>
    /// A span can't be kept in a class field, so copy out bytes that are needed after disposal.
    /// </summary>
    ReadOnlySpan<byte> Span { get; }
}

public interface IPeer
{
    PeerId Id { get; }

    /// <summary>
    /// The length is separate, so the array may be longer than the payload.
    /// </summary>
    void SendUnreliable(byte[] bytes, int length);
    void SendReliable(byte[] bytes, int length);
    void Disconnect();
}

public interface IPeerStorage : IStorage<PeerId, IPeer>
{
    bool TryGetPeer(PeerId id, [NotNullWhen(true)] out IPeer? peer);
}

public interface INetworkServer
{
    void Start();
    void Stop();
}

public interface ISerializationService
{
    Task StartAsync(CancellationToken cancellation);
    Task StopAsync(CancellationToken cancellation);
}

public interface IDeserializationService
{
    Task StartAsync(CancellationToken cancellation);
    Task StopAsync(CancellationToken cancellation);
}
