/*
 * Decodes a snapshot and reports its tick to the clock statistics and the loss telemetry before
 * handing the state itself to the buffer. TimeManager reads those statistics to steer the clocks.
 * When the deserializer returns null, nothing is updated, so such a datagram doesn't count as a
 * received tick.
 */
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Client.Realtime.Service;

/// <summary>Puts each snapshot into the world-state buffer and feeds the statistics that steer the clocks.</summary>
public sealed class SimulationStateDataHandler(
    IStateProvider<SimulationState> simulationStateProvider,
    IDeltaDataDeserializer<SimulationState> deserializer,
    ServerBufferStatsProvider serverBufferStatsProvider,
    LostDataTelemetry lostDataTelemetry
) : IDataHandler
{
    public void Handle(INetworkData data)
    {
        if (deserializer.Deserialize(data.Span) is not { } state)
            return;

        serverBufferStatsProvider.Update(state.Tick, state.TickAckCommandData);
        if (data.Length > NetworkService.SafeDatagramBytes)
            NetLog.LogWarning(
                "Received {bytesCount} bytes of state from network at {serverTick} server tick",
                data.Length,
                state.Tick
            );

        lostDataTelemetry.RegisterState(state.Tick);
        // A player at zero health or below counts as confirmed for this tick even if its transform
        // isn't; a living player counts only with a confirmed transform.
        foreach (ref var player in state.GameState.Players.Span)
            if (player.Health.Health <= 0 || player.TransformConfirmed.IsConfirmed)
                lostDataTelemetry.RegisterPlayerConfirmedState(player.Id, state.Tick);

        // Last, because the buffer disposes a state that comes too late.
        simulationStateProvider.Insert(state.Tick, state);
    }
}
