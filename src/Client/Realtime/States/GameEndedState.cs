/*
 * Goes on receiving network data over the room's connection once a match is over, through a
 * NetworkService of its own with handlers for notifications and match statistics. Statistics pass
 * from the handler's event into the room's storage, and notifications are written to the console.
 * Each Update receives first and looks at the connection afterwards, and a lost connection hands
 * control to the disconnected state.
 */
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.Realtime.Service;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Engine;

namespace Tarnvale.Client.Realtime.States;

/// <summary>Stays connected behind the result screens, for late statistics, until either side hangs up.</summary>
public sealed class GameEndedState : IGameState
{
    private readonly GameStateController stateController;
    private readonly IGameplayConnection connection;
    private readonly IMatchStatsStorage matchStatsDataStorage;
    private readonly MatchStatsDataHandler matchStats;
    private readonly NetworkService networkService;

    public GameEndedState(GameStateController stateController, Room room)
    {
        this.stateController = stateController;
        connection = room.Connection;
        matchStatsDataStorage = room.MatchStatsProvider;
        matchStats = new MatchStatsDataHandler(room.ObjectProvider);
        matchStats.MatchStatsReceived += matchStatsDataStorage.Update;

        var notifications = new NotificationDataHandler();
        notifications.NotificationReceived += data =>
            EngineConsole.Warning($"Received Notification. Type: {data.Type}, tier: {data.Tier}, value: {data.Value}.");
        networkService = new NetworkService(
            connection,
            new() { [NetworkDataCode.Notification] = notifications, [NetworkDataCode.MatchStats] = matchStats },
            room.RealtimeConfiguration
        );
    }

    public void Update()
    {
        networkService.Receive();
        if (connection.ConnectionState == ConnectionState.Disconnected)
            stateController.Disconnect(DisconnectReason.GameEnd);
    }

    /// <summary>
    /// Runs when the controller replaces this state. It detaches the storage but leaves the
    /// connection as it is.
    /// </summary>
    public void Dispose() => matchStats.MatchStatsReceived -= matchStatsDataStorage.Update;
}
