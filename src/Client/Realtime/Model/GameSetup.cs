using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Systems;

namespace Tarnvale.Client.Realtime.Model;

/// <summary>What a match model is built from.</summary>
/// <param name="GameStateRef">What the views read until the first world state is applied.</param>
/// <param name="Characters">The characters that the local player may field.</param>
public sealed record GameSetup(
    SimulationRef GameStateRef,
    EntityId LocalPlayerId,
    TeamNo LocalPlayerTeam,
    IMatchModeInfo ModeInfo,
    CharacterInfo[] Characters,
    ITicker ClientTicker,
    ITicker WorldTicker,
    IRemotePlayerEventsGenerator RemotePlayerEventsGenerator,
    ILocalPlayerEventsGenerator LocalPlayerEventsGenerator,
    IClientObjectProvider ObjectProvider
);
