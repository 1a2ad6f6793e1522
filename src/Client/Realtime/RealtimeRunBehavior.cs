using System.Net;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Match.Rooms;
using Tarnvale.Client.Network.Enet;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Realtime.States;
using Tarnvale.Common;
using Tarnvale.Common.Utils;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Networking;

/// <summary>The scene object through which the rest of the client starts, watches and ends a match.</summary>
public sealed class RealtimeRunBehavior : Component, IUpdatable, IDisconnectable
{
    private readonly GameStateController stateController = new();
    private readonly IRealtimeConfiguration realtimeConfiguration;
    private IGameplayConnection? connection;

    public RealtimeRunBehavior(IRealtimeConfiguration realtimeConfiguration)
    {
        this.realtimeConfiguration = realtimeConfiguration;
        stateController.StateChanged += StateControllerStateChanged;
    }

    /// <summary>The room is joined, but has not started its game yet.</summary>
    public event Action<Room>? Connected;
    public event Action<DisconnectReason>? Disconnected;

    /// <summary>Builds and starts the scene side of a joined room; the result is disposed when the match is left.</summary>
    public Func<Room, RoomController>? StartMatchScene { get; set; }

    /// <summary>Overrides from the debug panel, which apply from the next connection on.</summary>
    public ThrottleSettings Throttle { get; set; }

    public IPEndPoint? _CurrentRealtimeServerAddress { get; private set; }
    public Room? Room { get; private set; }
    public RoomController? _RoomController { get; private set; }
    public GameBase? _Game => Room?.Game;
    public NetworkSimulation? NetworkSimulation => Room?.NetworkSimulation;
    public TimeManager? _TimeManager => NetworkSimulation?.TimeManager;
    public IBuffersStatsProvider? _BuffersStatsProvider => NetworkSimulation;

    /// <summary>Input, weapons and the interface all work on what the match frame has just produced.</summary>
    public override int UpdateOrder => int.MinValue;

    public void Connect(IPEndPoint serverAddress, PlayerId playerId)
    {
        AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.ConnectingToRealtime);
        LeaveMatch();
        _CurrentRealtimeServerAddress = serverAddress;

        var world = World.Current;
        var settings = new EnetClientSettings
        {
            ServerHostName = serverAddress.Address.ToString(),
            ServerPort = (ushort)serverAddress.Port,
            Throttle = Throttle,
        };
        connection = new EnetClient(settings, world.TimeProvider);
        stateController.SetCurrentState(
            new GameEntryState(
                stateController,
                connection,
                realtimeConfiguration,
                playerId,
                world.TimeProvider,
                new DefaultRandomService(world.Random.Next())
            )
        );
    }

    public void Disconnect(DisconnectReason disconnectReason) => stateController.Disconnect(disconnectReason);

    public void Update() => stateController.UpdateCurrentState();

    protected override void OnDestroyed() => LeaveMatch();

    private void StateControllerStateChanged(IGameState state)
    {
        if (state is GameRunningState running)
        {
            Room = running.Room;
            AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.RunningGame);
            Connected?.Invoke(running.Room);
            _RoomController = StartMatchScene?.Invoke(running.Room);
        }
        else if (state is GameDisconnectedState disconnected)
        {
            LeaveMatch();
            Disconnected?.Invoke(disconnected.DisconnectReason);
        }
    }

    private void LeaveMatch()
    {
        // Disposed in reverse, the scene first, and each even if the one before it fails.
        using var transport = connection;
        using var room = Room;
        using var scene = _RoomController;
        (connection, Room, _RoomController) = (null, null, null);
    }
}
