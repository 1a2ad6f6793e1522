using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems;

namespace Tarnvale.Client.Realtime.Model;

/// <summary>A match as one predicted player sees it. Its streams fire while a world state is being applied.</summary>
public interface IClientGame : IGame
{
    /// <summary>Absent until the first spawn, and replaced by a new object at every respawn.</summary>
    ClientPlayer? LocalPlayer { get; }
    EntityId LocalPlayerId { get; }
    TeamNo LocalPlayerTeam { get; }
    RemotePlayerRoster Players { get; }
    ITicker ClientTicker { get; }
    ITicker WorldTicker { get; }

    Observable<RemotePlayerJoinedEvent> RemotePlayerJoined { get; }
    Observable<RemotePlayerLeavedEvent> RemotePlayerLeaved { get; }
    Observable<RemotePlayerRespawnedEvent> RemotePlayerRespawned { get; }
    Observable<LocalPlayerSpawnedEvent> LocalPlayerSpawned { get; }
    Observable<LocalPlayerRespawnedEvent> LocalPlayerRespawned { get; }

    /// <summary>After every applied state, with the client tick.</summary>
    Observable<int> StateUpdated { get; }
    Observable<IOwnedEntity> EntityAdded { get; }
    Observable<IOwnedEntity> EntityChanged { get; }
    Observable<EntityId> EntityRemoved { get; }

    /// <summary>No present mode clears its world in the middle of a match.</summary>
    Observable<ResetWorldEvent> WorldCleared { get; }
}

public interface ITeamMode
{
    Team Team1 { get; }
    Team Team2 { get; }

    Team GetTeam(TeamNo teamNo);
}

public interface ICaptureZoneMode
{
    IReadOnlyDictionary<byte, IZone> Zones { get; }
}
