/*
 * Updates the room each frame until the connection is lost or the match has been over for the set
 * delay. The room's GameEnded event only notes the time, and Update compares it with the clock and
 * makes the switch itself. A lost connection is tested first, so it leads to the disconnected
 * state even during the delay.
 */
using R3;
using Tarnvale.Client.Realtime.Connection;

namespace Tarnvale.Client.Realtime.States;

/// <summary>Runs the room, and goes on for a moment after the match's end so that its last ticks are shown.</summary>
public sealed class GameRunningState : IGameState
{
    private const int SwitchToGameEndedStateDelayMs = 1000;

    private readonly GameStateController stateController;
    private readonly TimeProvider time;
    private readonly IDisposable roomGameEndedSubscription;
    private long? gameEndedAt;

    public GameRunningState(GameStateController stateController, Room room, TimeProvider time)
    {
        this.stateController = stateController ?? throw new ArgumentNullException(nameof(stateController));
        this.time = time;
        Room = room ?? throw new ArgumentNullException(nameof(room));
        // Only the first event sets the time, so a repeated one cannot prolong the delay. At 999
        // ms the room is still updated, at 1000 ms the state changes.
        roomGameEndedSubscription = room.GameEnded.Subscribe(_ => gameEndedAt ??= time.GetTimestamp());
    }

    public Room Room { get; }

    public void Update()
    {
        if (Room.Connection.ConnectionState == ConnectionState.Disconnected)
            stateController.Disconnect(Room.DisconnectReason);
        else if (
            gameEndedAt is { } endedAt
            && time.GetElapsedTime(endedAt).TotalMilliseconds >= SwitchToGameEndedStateDelayMs
        )
            stateController.SetCurrentState(new GameEndedState(stateController, Room));
        else
            Room.Update();
    }

    public void Dispose() => roomGameEndedSubscription.Dispose();
}
