using R3;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Simulation;

public interface INetworkSimulation
{
    ITickProvider TickProvider { get; }

    void Start(int startWorldTick, int serverTimestamp, SimulationState initState);
}

public readonly record struct TickEvent;

public interface ITickEvents
{
    /// <summary>Once for each client tick, before the predictions run: the moment to add that tick's commands.</summary>
    Observable<TickEvent> SimulationTick { get; }
}

public interface ISimulation
{
    void Update();
}

public interface IBuffersStatsProvider
{
    int LastReceivedWorldTick { get; }
    int WorldStatesBufferSize { get; }
    int ServerInputBufferSize { get; }
}
