using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Realtime.State;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Hosting;

/// <summary>Keeps the recent states of a match and sends each client the newest as a change to one that it holds.</summary>
public sealed class SnapshotSender
{
    private readonly ObjectProvider pools = new();
    private readonly CyclicSequenceBuffer<SimulationState> history = new(
        Constants.BufferSize,
        static (ref SimulationState state) => state.Dispose()
    );
    private readonly SimulationStateSerializer writer = new();
    private readonly byte[] datagram = new byte[SimulationStateSerializer.MaxLength];

    public void Send(Match match, List<RoomClient> clients)
    {
        var state = match.TakeSnapshot(pools);
        history.Insert(state.Tick, state);

        foreach (var client in clients)
        {
            SimulationState? baseline = history.TryGet(client.ConfirmedTick, out var confirmed) ? confirmed : null;
            state.TickAckCommandData = client.TakeAcknowledgement();
            client.Connection.SendUnreliable(datagram.AsSpan(0, writer.Serialize(baseline, state, datagram)));
        }
    }
}
