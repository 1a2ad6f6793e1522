using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime;

/// <summary>A bot that the server has handed to this client.</summary>
/// <param name="BotHostPlayerContext">The user's model of the match.</param>
/// <param name="Context">The bot's own model, in which it is the local player.</param>
public sealed record BotSimulationData(
    BotId BotId,
    GameBase BotHostPlayerContext,
    CharacterInfo[] BotCharacters,
    GameBase Context,
    IClientSimulation ClientSimulation,
    INetworkSimulation NetworkSimulation
);
