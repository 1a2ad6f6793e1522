/*
 * Declares how connections become players: a client is created from a connection id, stored under
 * it, and given a player id and room channel by Authorize.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnvale.Common;
using Tarnvale.Common.Storages.Contracts;

namespace Tarnvale.Server.Contracts.Pipeline;

public enum ClientState
{
    Unauthorized = 0,
    Authorized = 1,
}

public interface IClient
{
    ClientId ClientId { get; }
    PlayerId PlayerId { get; }
    bool IsAuthorized { get; }

    /// <summary>
    /// These overloads take sibling interfaces, so a message that implements two of them needs a
    /// cast to compile.
    /// </summary>
    void SendMessage(IPlayerMessage message);
    void SendMessage(IRoomMessage message);
    void SendMessage(IGameManagementMessage message);
    void Authorize(PlayerId playerId, IRoomChannel room);
}

public interface IClientFactory
{
    IClient Create(ClientId id);
}

public interface IClientManager
{
    void Connect(ClientId id);
    void Disconnect(ClientId id);
    void ClientTimeout(ClientId id);
    bool TryGetClient(ClientId id, [NotNullWhen(true)] out IClient? client);
}

public interface IClientStorage : IStorage<ClientId, IClient>;
