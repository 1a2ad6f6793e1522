/*
 * Extends the common object pools with one for dictionaries of remote players by entity id,
 * created once per provider, so that its users share and reuse the same instances.
 */
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Client.Realtime.Simulation;

public interface IClientObjectProvider : IObjectProvider
{
    IObjectPool<PooledDictionary<EntityId, RemotePlayer>> EntityIdRemotePlayerDictionaryPool { get; }
}

public sealed class ClientObjectProvider : ObjectProvider, IClientObjectProvider
{
    public IObjectPool<PooledDictionary<EntityId, RemotePlayer>> EntityIdRemotePlayerDictionaryPool { get; } =
        CreateDictionaryPool<EntityId, RemotePlayer>();
}
