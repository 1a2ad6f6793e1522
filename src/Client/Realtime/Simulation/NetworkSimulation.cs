/*
 * Drives the match once per frame through Update. Messages are received first, then each due
 * client tick is predicted and sent, then the world moves to its newest due tick and that state is
 * given to the player simulations, and last their events are raised. The world tick trails the
 * client tick, and both must fit within the state buffer for a world state to be applied. Start
 * has to come before the first Update, because the clocks and the state history get their starting
 * tick there.
 */
using R3;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Service;
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>The frame of a running match: receive, predict and send the due client ticks, apply a world state, tell the scene.</summary>
public sealed class NetworkSimulation(
    INetworkService networkService,
    IInterpolatingStateProvider<SimulationState> simulationStateProvider,
    IRealtimeConfiguration realtimeConfiguration,
    TimeManager timeManager,
    IServerBufferStatsProvider serverBufferStatsProvider,
    LostDataTelemetry lostDataTelemetry,
    IObjectProvider objectProvider
) : INetworkSimulation, ITickEvents, ISimulation, IBuffersStatsProvider
{
    /// <summary>
    /// With 10 client ticks due each is simulated; with 11 the clock is moved on at once, and the
    /// player histories fill the skipped ticks with copies.
    /// </summary>
    private const int MaxSimulationTicksPerUpdateCount = 10;

    private readonly List<ClientSimulation> playerSimulations = [];
    private readonly Subject<TickEvent> simulationTick = new();

    // Two holders take turns, because applying a state compares it with the one before.
    private SimulationRef currentSimulationRef = SimulationRef.CreateDummy(0);
    private SimulationRef nextSimulationRef = SimulationRef.CreateDummy(0);
    /// <summary>
    /// Serves only the warning in CheckSync, where it shows how far behind the applied state is.
    /// </summary>
    private int lastUsedWorldTick;
    private bool hasMatchEnded;

    public TimeManager TimeManager => timeManager;
    public ITickProvider TickProvider => timeManager;
    public Observable<TickEvent> SimulationTick => simulationTick;
    public LostDataTelemetry LostDataTelemetry => lostDataTelemetry;

    /// <summary>How many world updates in a row found the match out of sync.</summary>
    public int OutOfSyncTicksCounter { get; private set; }
    public int LastReceivedWorldTick => simulationStateProvider.LastTick;
    /// <summary>
    /// With tick 105 received and the world at 102 this is 3; it turns negative once the world
    /// clock has passed the newest state.
    /// </summary>
    public int WorldStatesBufferSize => LastReceivedWorldTick - timeManager.WorldTick;
    public int ServerInputBufferSize => serverBufferStatsProvider.LastBufferSizeOnServer;

    /// <summary>
    /// The state provider takes ownership of initState. Player simulations are not started here;
    /// each has a Start of its own.
    /// </summary>
    public void Start(int startWorldTick, int serverTimestamp, SimulationState initState)
    {
        timeManager.Start(startWorldTick, serverTimestamp);
        simulationStateProvider.Start(startWorldTick, initState);
    }

    /// <summary>
    /// Must not be called while the simulations are being looped over, for instance from one of
    /// their events: changing a list during its enumeration throws.
    /// </summary>
    public void AddSimulation(ClientSimulation simulation) => playerSimulations.Add(simulation);

    /// <summary>The server sends no state after a match's end, so running out of them is no loss of sync any more.</summary>
    public void NoteMatchEnd() => hasMatchEnded = true;

    public void Update()
    {
        networkService.Receive();
        var (worldTicks, clientTicks) = timeManager.Update();

        while (timeManager.TickClientOnce())
        {
            // Catching up with a long stall tick by tick would only cause the next one.
            if (clientTicks > MaxSimulationTicksPerUpdateCount)
                timeManager.TickClientAll();
            SimulateClientTick(timeManager.Tick);
        }

        // However many world ticks are due, only the state of the last one is applied.
        if (worldTicks > 0)
        {
            timeManager.TickWorldAll();
            // Both histories are rings, so a tick too far behind the newest is no longer held. The
            // second check also keeps the world tick from passing the client tick, on which
            // ClientState would throw.
            var isApplicable = IsWithinBuffer(LastReceivedWorldTick) && IsWithinBuffer(timeManager.Tick);
            if (isApplicable)
                UpdateWorld(timeManager.WorldTick);
            if (!hasMatchEnded)
                CheckSync(isApplicable);
        }

        // Events wait until all predictions and the world state are in place, and are processed
        // even in a frame without a due tick.
        foreach (var simulation in playerSimulations)
            simulation.ProcessEvents();
    }

    private void SimulateClientTick(int tick)
    {
        // The history entry must exist before the systems run, since they write the prediction
        // into it. Without a local player there is none, and UpdateWorldState closes that gap at
        // the spawn.
        foreach (var simulation in playerSimulations)
            if (simulation.Game.LocalPlayer != null)
                simulation.CreatePlayerStateForTheSimulationTick(tick);

        simulationTick.OnNext(default);
        networkService.AddPing(new SimulationCommandsMetadata(tick, serverBufferStatsProvider.MaxTickReceived));
        foreach (var simulation in playerSimulations)
            if (simulation.Game.LocalPlayer != null)
                simulation.Simulate();
        networkService.Send();
    }

    /// <summary>
    /// With a buffer of 32 and the world at 100, a newest tick of 131 passes and 132 does not.
    /// </summary>
    private bool IsWithinBuffer(int newestTick) =>
        timeManager.WorldTick <= newestTick
        && newestTick - timeManager.WorldTick < realtimeConfiguration.StatesBufferSize;

    private void UpdateWorld(int worldTick)
    {
        // The holder not in use is filled, so the state applied before stays intact until the
        // swap.
        nextSimulationRef.Update(
            simulationStateProvider,
            worldTick,
            objectProvider,
            simulationStateProvider.IsInterpolated(worldTick)
        );
        (currentSimulationRef, nextSimulationRef) = (nextSimulationRef, currentSimulationRef);
        lastUsedWorldTick = worldTick;
        foreach (var simulation in playerSimulations)
            simulation.UpdateWorldState(currentSimulationRef, worldTick, timeManager.Tick);
    }

    private void CheckSync(bool isWorldApplicable)
    {
        // This judges the newest received state, not the applied one. If its tick is 200 and the
        // last acknowledged command tick is 199, the server lacked a command for it and the match
        // counts as out of sync.
        ref readonly var newest = ref simulationStateProvider.GetLastState();
        if (
            isWorldApplicable
            && !timeManager.HasAnyAdjustmentsReachedMaximum
            && newest.TickAckCommandData.LastAckCommandTick >= newest.Tick
        )
        {
            OutOfSyncTicksCounter = 0;
            return;
        }

        // Grows by one per call, even when the world advanced several ticks in that frame.
        OutOfSyncTicksCounter++;
        SimulationLog.LogWarning(
            "Ticks are not valid. Client: {ct}, world: {wt}, last used {lu}, last received {lr}. buffer size {bs}.",
            timeManager.Tick,
            timeManager.WorldTick,
            lastUsedWorldTick,
            LastReceivedWorldTick,
            realtimeConfiguration.StatesBufferSize
        );
    }
}
