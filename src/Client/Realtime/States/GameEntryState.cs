/*
 * Takes the client from no connection to a running room, one small step per Update. The private
 * state goes from connecting to joining, and back to connecting if the connection drops while the
 * reply is awaited. Replies arrive through the handlers given to the NetworkService: a successful
 * join builds the Room and makes GameRunningState current, while a refusal or a timeout ends in a
 * disconnect through the controller. Both outcomes dispose this state, so Update has to check that
 * it is still current after receiving.
 */
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.Service;
using Tarnvale.Common;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Utils;

namespace Tarnvale.Client.Realtime.States;

/// <summary>Connects to the game server and asks for the player's seat.</summary>
public sealed class GameEntryState : IGameState
{
    private const int MaxNumberOfAttempts = 2;
    private const int JoiningTimeoutMs = 10000;

    private readonly GameStateController stateController;
    private readonly IGameplayConnection connection;
    private readonly IRealtimeConfiguration realtimeConfiguration;
    private readonly PlayerId playerId;
    private readonly TimeProvider time;
    private readonly IRandomService random;
    private readonly NetworkService networkService;
    private readonly GameJoinedDataHandler gameJoined = new();
    private readonly ServerErrorDataHandler serverError = new();
    private State state;
    /// <summary>
    /// Counts calls of Connect over the whole life of this state. It is not set back after a
    /// successful connection, so a drop during joining uses up the same allowance.
    /// </summary>
    private int currentAttemptNumber;
    private long startedJoiningAt;

    public GameEntryState(
        GameStateController stateController,
        IGameplayConnection connection,
        IRealtimeConfiguration realtimeConfiguration,
        PlayerId playerId,
        TimeProvider time,
        IRandomService random
    )
    {
        this.stateController = stateController ?? throw new ArgumentNullException(nameof(stateController));
        this.connection = connection ?? throw new ArgumentNullException(nameof(connection));
        this.realtimeConfiguration =
            realtimeConfiguration ?? throw new ArgumentNullException(nameof(realtimeConfiguration));
        this.playerId = playerId;
        this.time = time;
        this.random = random;
        networkService = new NetworkService(
            connection,
            new()
            {
                [NetworkDataCode.GameJoined] = gameJoined,
                [NetworkDataCode.ServerError] = serverError,

                // Snapshots travel unreliably and can overtake the reply.
                [NetworkDataCode.SimulationState] = new IgnoringDataHandler(),
            },
            realtimeConfiguration
        );
        gameJoined.GameJoined += GameJoinedHandler;
        serverError.Error += ServerErrorHandler;
    }

    private enum State
    {
        ConnectingToServer,
        JoiningGame,
        Ready,
    }

    public void Update()
    {
        networkService.Receive();
        if (state == State.Ready)
            NetLog.LogTrace("Ready to play.");
        // A reply handled during Receive may already have replaced this state. Going on would then
        // let the steps below reconnect or disconnect on behalf of a state that is over.
        if (!stateController.IsCurrent(this))
            return;

        if (state == State.ConnectingToServer)
            ConnectToServerAndJoinRoom();
        else
            AwaitReply();
        // Comes last so that a join command queued in this update is sent in this update too.
        networkService.Send();
    }

    public void Dispose()
    {
        gameJoined.GameJoined -= GameJoinedHandler;
        serverError.Error -= ServerErrorHandler;
    }

    private void ConnectToServerAndJoinRoom()
    {
        switch (connection.ConnectionState)
        {
            case ConnectionState.Connected:
                NetLog.LogTrace("Send join game operation. Player id is {playerId}...", playerId);
                networkService.QueueCommand(new JoinGameCommandData(playerId));
                state = State.JoiningGame;
                // Taken anew with each join command, so the timeout covers one wait for a reply
                // and not the time spent connecting.
                startedJoiningAt = time.GetTimestamp();
                break;
            case ConnectionState.Connecting:
                NetLog.LogTrace("Connecting to realtime server: {serverAddress}...", connection.ServerAddress);
                break;
            // Must stand before the plain Disconnected case, which would otherwise take every
            // disconnection. The first two disconnected updates each start an attempt, and the
            // third gives up.
            case ConnectionState.Disconnected when currentAttemptNumber == MaxNumberOfAttempts:
                stateController.Disconnect(DisconnectReason.ConnectionTimeout);
                break;
            case ConnectionState.Disconnected:
                currentAttemptNumber++;
                NetLog.LogInformation(
                    "Try connect to realtime server: {serverAddress}. Attempt {currentAttemptNumber} of {MaxNumberOfAttempts}.",
                    connection.ServerAddress,
                    currentAttemptNumber,
                    MaxNumberOfAttempts
                );
                connection.Connect();
                break;
        }
    }

    private void AwaitReply()
    {
        NetLog.LogTrace("Joining room...");
        // The timeout is tested before the connection, so a wait that is already too long ends
        // here even if the connection has dropped as well. A drop within the limit leads back to
        // connecting, where the attempts made so far still count.
        if (time.GetElapsedTime(startedJoiningAt).TotalMilliseconds > JoiningTimeoutMs)
            stateController.Disconnect(DisconnectReason.JoinRoomTimeout);
        else if (connection.ConnectionState == ConnectionState.Disconnected)
            state = State.ConnectingToServer;
    }

    private void ServerErrorHandler(ClientErrorCode errorCode)
    {
        // RoomIsFull is tested first because it has its own reason. The next test relies on the
        // numeric order of ClientErrorCode: a code above EntityLimitReached is only logged, and
        // this state keeps waiting until a reply or the timeout.
        if (errorCode == ClientErrorCode.RoomIsFull)
            stateController.Disconnect(DisconnectReason.RoomIsFull);
        else if (errorCode <= ClientErrorCode.EntityLimitReached)
            stateController.Disconnect(DisconnectReason.ServerConnectionError);
        else
            NetLog.LogError(
                new ArgumentOutOfRangeException(nameof(errorCode), errorCode, null),
                "The server's refusal has no disconnect reason."
            );
    }

    private void GameJoinedHandler(GameJoinedEventData data)
    {
        NetLog.LogTrace("Joined the room. Player id is {playerId}, team is {team}.", data.CharacterId, data.TeamNo);
        // The room takes over the connection opened here, which works because Dispose only
        // detaches the handlers and does not close it.
        var room = new Room(connection, realtimeConfiguration, data, time, random);

        // The scene is built on this change of state, in time to hear the game start.
        stateController.SetCurrentState(new GameRunningState(stateController, room, time));
        state = State.Ready;
        room.StartGame(data.Tick, data.TimeStamp);
    }
}
