/*
 * Sets up a client Room on a fake connection and a fake clock, and feeds it snapshots of a
 * GameState that only the test changes. Tests edit that state through World, Server, Spawn, Remove
 * and Kill, but the client learns of it only when Ticks serializes and delivers it. Commands given
 * to the room run through its own prediction and never alter the staged world.
 */
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Utils;

namespace Tarnvale.Client.Tests.Realtime;

/// <summary>
/// A real room that is shown a world which the test edits by hand. No rule runs on the "server", so the client is seen
/// to predict, and to be overruled.
/// </summary>
internal sealed class StagedMatch
{
    public static readonly EntityId Me = 1;
    public static readonly EntityId Other = 2;

    private readonly SimulationStateSerializer writer = new();
    private readonly FakeTimeProvider clock = new();
    private GameState world;
    private int serverTick;

    public StagedMatch(int startTick = 0, int replyDelayTicks = 0)
    {
        MatchLog.ListenToClient();
        // Shifts the snapshots against the room, which itself starts at startTick. With startTick
        // 100 and a delay of 5, the first snapshot carries tick 106.
        serverTick = startTick + replyDelayTicks;
        var seat = Joined(startTick);
        world = GameState.Create(seat.ModeInfo);
        Room = new Room(Connection, new RealtimeConfiguration(), seat, clock, new DefaultRandomService(1));
        Room.StartGame(startTick, 0);
    }

    public FakeConnection Connection { get; } = new() { ConnectionState = ConnectionState.Connected };
    public Room Room { get; }
    public GameBase Game => Room.Game;
    public ClientPlayer Local => Game.LocalPlayer!;
    public TimeManager Clocks => Room.NetworkSimulation.TimeManager;
    /// <summary>
    /// Returned by reference, so that edits reach the field that Ticks serializes.
    /// </summary>
    public ref GameState World => ref world;

    public static GameJoinedEventData Joined(int tick = 0) =>
        new(
            Cast.Mode(MatchModeName.Domination),
            Guid.NewGuid(),
            TeamNo.First,
            [Cast.Heavy, Cast.Scout],
            new ConsumablesData(),
            [],
            Me,
            tick,
            0
        );

    /// <summary>Both players stand in the world as Heavy, and the clocks have settled.</summary>
    public static StagedMatch InPlay()
    {
        var match = new StagedMatch();
        match.Spawn(Me, Cast.Heavy);
        match.Spawn(Other, Cast.Heavy);
        match.Ticks(40);
        return match;
    }

    /// <summary>
    /// The player must be in the world. The reference points into the list's storage, so fetch it
    /// again after Spawn or Remove instead of keeping it.
    /// </summary>
    public ref PlayerState Server(EntityId id) =>
        ref world.Players.Span[world.Players.FindIndex(player => player.Id == id)];

    public void Spawn(EntityId id, CharacterInfo character)
    {
        var state = PlayerState.Create(id, "Player", id == Me ? TeamNo.First : TeamNo.Second, character, default);
        // Sets the multipliers to 1, the neutral value, since a product with a multiplier left at
        // 0 would be 0.
        state.Effects = new EffectComponents
        {
            Rage = { DamageMultiplier = 1 },
            ZoomedDamage = { DamageMultiplier = 1 },
            MeleeCombo = { DamageMultiplier = 1 },
            ZoomRepeatedBoost = { DamageMultiplier = 1 },
            Slowing = { SpeedMultiplier = 1 },
            Haste = { MoveSpeedMultiplier = 1, AttackSpeedMultiplier = 1 },
        };
        state.Speed.CurrentSpeed = character.Speed;
        // Takes out an earlier state with the same id, so that a respawn replaces the player and
        // does not leave two entries for one id.
        Remove(id);
        world.Players.Add(state);
    }

    public void Remove(EntityId id) => world.Players.RemoveAll(player => player.Id == id);

    /// <summary>
    /// Only writes the health and the killer. The player stays in the world, and the client sees
    /// the death after further ticks.
    /// </summary>
    public void Kill(EntityId victim, EntityId killer) =>
        (Server(victim).Health.Health, Server(victim).ServerEvents.KillInfo.LastKiller) = (0, killer);

    /// <summary>Sends a snapshot for each tick, which acknowledges commands two ticks early, and runs a frame.</summary>
    public void Ticks(int count, bool areLost = false, bool isStalled = false)
    {
        // The snapshot is delivered before the room updates, so that the same frame can read it. A
        // lost tick still advances the server tick and the clock, which leaves a gap in the
        // snapshots. A stalled tick queues its snapshot for a later update.
        for (var i = 0; i < count; i++)
        {
            serverTick++;
            if (!areLost)
                Connection.Deliver(
                    writer.Serialize(
                        null,
                        new SimulationState(serverTick, new TickAckCommandData(serverTick + 2, 1), world)
                    )
                );
            // Shots and damages belong to a single tick. Clearing them after serializing keeps the
            // next snapshot from reporting them again; on a lost tick they are dropped unsent.
            foreach (var player in world.Players)
            {
                player.Shots.Clear();
                player.Damages.Clear();
            }
            clock.Advance(TimeSpan.FromMilliseconds(Constants.TickIntervalMs));
            if (!isStalled)
                Room.Update();
        }
    }

    /// <summary>Runs until what the server has just sent is on screen.</summary>
    public void CatchUp() => Ticks(4);

    /// <summary>
    /// Adds the commands before one single tick, so they are all handled in the same one.
    /// </summary>
    public void Give(params IGameCommandData[] commands)
    {
        foreach (var command in commands)
            Room.LocalPlayerSimulation.AddCommand(command);
        Ticks(1);
    }

    /// <summary>
    /// Reads the newest unreliable datagram, so something must have been sent. Commands of other
    /// ticks in the batch are left out, and the rest are sorted by code, so the result does not
    /// show the order in which they were given.
    /// </summary>
    public SimulationDataCode[] LastSentCommands()
    {
        var (batch, commands) = new SimulationCommandsDataSerializer().Deserialize(Connection.Unreliable[^1]);
        return
        [
            .. commands
                .Where(command => command.Tick == batch.Tick)
                .Select(command => command.GameCommandData.Code)
                .Order(),
        ];
    }
}
