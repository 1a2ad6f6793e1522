/*
 * Records the ticks of received snapshots in one sequence and confirmed movement ticks in one
 * sequence per player, so that each can be asked about by tick.
 */
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Simulation.Telemetry;

/// <summary>Which recent snapshots arrived, and in which of them each player's movement was confirmed.</summary>
public sealed class LostDataTelemetry
{
    public const int TimeWindow = 100;

    private readonly CyclicSequence stateLostData = new(TimeWindow);
    private readonly Dictionary<int, CyclicSequence> cmdsLostData = [];

    public int[] RegisteredPlayers => [.. cmdsLostData.Keys];

    public void RegisterState(int tick) => stateLostData.Insert(tick);

    public bool IsStateReceived(int tick) => stateLostData.Contains(tick);

    public void RegisterPlayerConfirmedState(int playerId, int confirmedTick)
    {
        // A player's sequence is made at the first confirmation, which also adds the player to
        // RegisteredPlayers; until then IsCmdConfirmed answers false.
        if (!cmdsLostData.TryGetValue(playerId, out var confirmed))
            cmdsLostData[playerId] = confirmed = new CyclicSequence(TimeWindow);
        confirmed.Insert(confirmedTick);
    }

    public bool IsCmdConfirmed(int playerId, int confirmedTick) =>
        cmdsLostData.TryGetValue(playerId, out var confirmed) && confirmed.Contains(confirmedTick);
}
