/*
 * Tests the client's states from first connecting to a running room and on to a disconnect, over a
 * fake connection and a fake clock. The test class records each state that the controller
 * announces, and Reasons picks the disconnects out of that record. Nothing happens between frames:
 * a test sets the connection state, queues datagrams or moves time, and the next Frame lets the
 * current state react. Join is the short way to a running room.
 */
using Microsoft.Extensions.Time.Testing;
using R3;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.States;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Utils;

namespace Tarnvale.Client.Tests.Realtime;

public sealed class ConnectionStateTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly FakeConnection connection = new();
    private readonly GameStateController controller = new();
    private readonly List<IGameState> states = [];

    /// <summary>
    /// StateChanged is attached after the entry state is set, so the list holds only what follows
    /// it. By the end of the constructor the first connection attempt has been made.
    /// </summary>
    public ConnectionStateTests()
    {
        MatchLog.ListenToClient();
        controller.SetCurrentState(
            new GameEntryState(
                controller,
                connection,
                new RealtimeConfiguration(),
                Guid.NewGuid(),
                clock,
                new DefaultRandomService(1)
            )
        );
        controller.StateChanged += states.Add;
        Frame();
    }

    private IEnumerable<DisconnectReason> Reasons =>
        states.OfType<GameDisconnectedState>().Select(state => state.DisconnectReason);

    [Fact]
    public void A_connection_that_drops_while_joining_is_tried_once_more_and_no_more()
    {
        // Each round connects, drops the line and gives the controller one more frame to react.
        // After the first round that means a second attempt, after the second a timeout with no
        // third attempt.
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            Assert.Equal(attempt, connection.Attempts);
            Frame(ConnectionState.Connected);
            Frame(ConnectionState.Disconnected);
            Frame();
        }
        Assert.Equal([DisconnectReason.ConnectionTimeout], Reasons);
        Assert.Equal(2, connection.Attempts);
        // One reliable datagram per connection, both with the same leading byte: the second
        // attempt asks to join again.
        Assert.Equal([11, 11], connection.Reliable.Select(datagram => datagram[0]));
    }

    [Fact]
    public void Joining_times_out_after_ten_seconds()
    {
        Frame(ConnectionState.Connected);
        // Exactly 10,000 ms is still in time; one millisecond more is not.
        Frame(ms: 10000);
        Assert.Empty(Reasons);
        Frame(ms: 1);
        Assert.Equal([DisconnectReason.JoinRoomTimeout], Reasons);
    }

    /// <summary>
    /// A full room has its own reason, while EntityLimitReached falls under the general server
    /// error. NotAuthorized, marked by null, must not end the connection and is only logged.
    /// </summary>
    [Theory]
    [InlineData(ClientErrorCode.RoomIsFull, DisconnectReason.RoomIsFull)]
    [InlineData(ClientErrorCode.EntityLimitReached, DisconnectReason.ServerConnectionError)]
    [InlineData(ClientErrorCode.NotAuthorized, null)]
    public void A_refusal_gives_its_reason(ClientErrorCode code, DisconnectReason? reason)
    {
        Frame(ConnectionState.Connected);
        connection.Deliver(1, (byte)code);
        Frame();
        Assert.Equal(reason, Reasons.Cast<DisconnectReason?>().SingleOrDefault());
        Assert.Equal(reason == null, MatchLog.Client.Count("The server's refusal") == 1);
    }

    [Fact]
    public void What_arrives_with_the_reply_goes_to_the_room_which_starts_only_after_it_is_announced()
    {
        // Stays null if no state is announced, and Assert.False rejects null as well as true. The
        // cast in the handler fails on any state other than the running one.
        bool? wasStarted = null;
        controller.StateChanged += state => wasStarted = ((GameRunningState)state).Room.IsGameStarted;
        var stats = new MatchStatsEventData([TeamNo.First, TeamNo.Second]);
        stats.Teams[TeamNo.Second].Score = 7;

        // The stats are queued right behind the reply and handled in the same frame. Score 7
        // belongs to the second team and appears as the enemy's, because the joined player is on
        // the first.
        var room = Join(new MatchStatsEventDataSerializer().Serialize(stats));

        Assert.False(wasStarted);
        Assert.Equal((0, 7), (room.MatchStatsProvider.AllyTeamScore, room.MatchStatsProvider.EnemyTeamScore));
    }

    /// <summary>
    /// The end of the match is reported after a delay of 1000 ms. Leaving at 999 ms gives the
    /// manual reason, and the pending GameEnd must not follow it even 5 s later; at 1000 ms GameEnd
    /// is already out and the manual request adds nothing.
    /// </summary>
    [Theory]
    [InlineData(999, DisconnectReason.ManualDisconnect)]
    [InlineData(1000, DisconnectReason.GameEnd)]
    public void Leaving_after_the_end_is_reported_exactly_once(int afterMs, DisconnectReason reason)
    {
        var room = Join(new GameEndedEventDataSerializer().Serialize(new GameEndedEventData(TeamNo.First)));
        Frame(ms: afterMs);
        room.Disconnect(DisconnectReason.ManualDisconnect);
        Frame();
        Frame(ms: 5000);
        Frame();
        Assert.Equal([reason], Reasons);
    }

    [Fact]
    public void Bad_datagrams_are_logged_and_released_and_the_next_good_one_is_handled()
    {
        var room = Join();
        var hasEnded = false;
        room.GameEnded.Subscribe(_ => hasEnded = true);
        // An empty datagram and several with a leading byte but no usable content. Each must cost
        // exactly one log entry and give its buffer back, without ending the frame's processing,
        // since the valid event is queued last.
        byte[][] bad =
        [
            [],
            [0],
            [0, 255],
            [1],
            [3, 9, 9],
            [5],
            [6],
            [200],
        ];
        Array.ForEach(bad, connection.Deliver);
        connection.Deliver(new GameEndedEventDataSerializer().Serialize(new GameEndedEventData(TeamNo.None)));

        Frame();

        Assert.Equal((bad.Length, 0, true), (MatchLog.Client.Errors.Length, connection.Unreleased, hasEnded));
    }

    /// <summary>
    /// The extra datagrams are delivered before the frame, so the room gets them together with the
    /// reply. Single also checks that the room was entered exactly once.
    /// </summary>
    private Room Join(params byte[][] following)
    {
        Frame(ConnectionState.Connected);
        connection.Deliver(new GameJoinedEventDataSerializer().Serialize(StagedMatch.Joined()));
        Array.ForEach(following, connection.Deliver);
        Frame();
        return states.OfType<GameRunningState>().Single().Room;
    }

    /// <summary>
    /// Connection state and time are set before the update, so the current state sees both in the
    /// same frame. Without arguments the connection stays as it was and no time passes.
    /// </summary>
    private void Frame(ConnectionState? seen = null, int ms = 0)
    {
        connection.ConnectionState = seen ?? connection.ConnectionState;
        clock.Advance(TimeSpan.FromMilliseconds(ms));
        controller.UpdateCurrentState();
    }
}
