/*
 * Sorts pipeline messages into families by marker interface, so a typed channel accepts only its
 * own family at compile time. Client and room service messages are also room messages and fit a
 * room channel.
 */
namespace Tarnvale.Server.Contracts.Pipeline;

/// <summary>Anything that one stage of a game server's pipeline passes to another.</summary>
public interface IMessage;

public interface IPlayerMessage : IMessage
{
    ClientId ClientId { get; }
}

public interface IRoomMessage : IMessage;

public interface IClientServiceMessage : IRoomMessage;

public interface IRoomServiceMessage : IRoomMessage;

public interface IRoomManagementMessage : IMessage;

public interface IGameManagementMessage : IMessage;

public interface IMessageProcessor
{
    Task Process(IMessage message, CancellationToken cancellation);
}

/// <summary>
/// An abstract class, so its messages can't have another base class.
/// </summary>
public abstract class IEnetServerManagementMessage : IMessage;

public sealed class DisconnectPeerMessage(PeerId peerId) : IEnetServerManagementMessage
{
    public PeerId PeerId { get; } = peerId;
}
