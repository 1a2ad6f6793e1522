/*
 * Measures the server's work per tick along two routes that play the same recorded commands. Tick
 * feeds decoded commands straight into a match and sends the snapshots itself, while
 * TickFromDatagrams hands encoded batches to a room directory and lets a manual clock make the
 * ticks due. Each route has its own iteration setup, which builds fresh state and plays the
 * warm-up ticks, so measurement starts with the histories filled. The commands are indexed by the
 * tick they are meant for, which runs ClientLead ahead of the server.
 */
using BenchmarkDotNet.Attributes;
using Microsoft.Extensions.Logging.Abstractions;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Utils;
using Tarnvale.Server.Rooms;
using Tarnvale.Server.Rooms.Hosting;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Benchmarks;

/// <summary>One server tick for ten connected players who all move, shoot and are hit, with a snapshot for each.</summary>
public class ServerTickBenchmarks
{
    private const int Players = 10;
    private const int Ticks = 4000;
    private const int WarmUpTicks = 3 * Constants.BufferSize;
    /// <summary>
    /// Clients send commands for a tick this far ahead: while the server is at 98 they send those
    /// for 100.
    /// </summary>
    private const int ClientLead = 2;
    /// <summary>
    /// Clients acknowledge a snapshot this many ticks behind the server, so the snapshots have a
    /// recent baseline to build on.
    /// </summary>
    private const int BaselineAge = 3;

    private readonly Seat[] seats = [.. Enumerable.Range(0, Players).Select(SeatAt)];
    /// <summary>
    /// Built once and replayed by all iterations. The encoded route reads up to index WarmUpTicks +
    /// Ticks + 1, which is why the length must include the lead.
    /// </summary>
    private readonly IGameCommandData[][] commandsByTick =
    [
        .. Enumerable.Range(0, WarmUpTicks + Ticks + ClientLead + 1).Select(CommandsAt),
    ];

    private Match match = null!;
    private SnapshotSender snapshots = null!;
    private List<RoomClient> clients = [];

    private readonly ManualClock clock = new();
    private RoomDirectory rooms = null!;
    private (Sink Connection, byte[][] Batches)[] senders = [];

    /// <summary>
    /// With an iteration setup BenchmarkDotNet invokes the benchmark once per iteration by default,
    /// so each run begins at the end of the warm-up and cannot run past the recorded commands.
    /// </summary>
    [IterationSetup(Target = nameof(Tick))]
    public void StartMatch()
    {
        match = new Match(Mode(), seats, new DefaultRandomService(1));
        snapshots = new SnapshotSender();
        clients = [.. match.Participants.Select(participant => new RoomClient(new Sink(), participant))];
        // Each player needs a requested character before the first step, as the decoded route
        // sends no spawn command.
        foreach (var participant in match.Participants)
            participant.RequestedCharacter = participant.Seat.Player.Characters[0];
        PlayDecoded(WarmUpTicks);
    }

    /// <summary>The rules and the ten snapshots, from commands that have been decoded already.</summary>
    [Benchmark(OperationsPerInvoke = Ticks)]
    public void Tick() => PlayDecoded(Ticks);

    [IterationSetup(Target = nameof(TickFromDatagrams))]
    public void OpenRoom()
    {
        rooms = new RoomDirectory(new GameServerOptions(), clock, NullLogger.Instance, _ => { });
        rooms.Open(new RoomSetup(Guid.NewGuid(), Mode(), seats));
        // Joins and recordings are done here so that neither counts towards the measurement.
        senders = [.. Enumerable.Range(0, Players).Select(player => (Join(seats[player]), RecordBatches(player)))];
        PlayEncoded(0, WarmUpTicks);
    }

    /// <summary>The same behind the decoding of ten command batches.</summary>
    [Benchmark(OperationsPerInvoke = Ticks)]
    public void TickFromDatagrams() => PlayEncoded(WarmUpTicks, Ticks);

    private void PlayDecoded(int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            var tick = match.Tick + ClientLead;
            // The actor ids in the commands must match the match's participants, since a missing
            // one would throw here.
            foreach (var command in commandsByTick[tick])
                match.FindParticipant(command.ActorId)!.Commands.Add(tick, command, match.Tick);
            // Acknowledgements go in before the step, and the snapshots go out after it, so they
            // carry the new state.
            foreach (var client in clients)
                client.Acknowledge(new SimulationCommandsMetadata(tick, match.Tick - BaselineAge), match.Tick);

            match.Step();
            snapshots.Send(match, clients);
        }
    }

    private void PlayEncoded(int from, int ticks)
    {
        // The tick here is only an index into the batches, and a caller must continue where the
        // last call ended: the warm-up covers 0 to WarmUpTicks - 1 and the benchmark goes on from
        // WarmUpTicks.
        for (var tick = from; tick < from + ticks; tick++)
        {
            foreach (var (connection, batches) in senders)
                rooms.Receive(connection, batches[tick + ClientLead]);
            // The clock moves by exactly one tick interval before each update, so the room's pace
            // does not depend on the machine.
            clock.Milliseconds += Constants.TickIntervalMs;
            rooms.Update();
        }
    }

    private Sink Join(Seat seat)
    {
        var connection = new Sink();
        rooms.Connect(connection);
        // The player joins by id before asking for a character, and both requests pass through the
        // same encoded path as the later batches.
        rooms.Receive(
            connection,
            new JoinGameCommandDataSerializer().Serialize(new JoinGameCommandData(seat.Player.Id))
        );
        rooms.Receive(
            connection,
            new SpawnCharacterCommandDataSerializer().Serialize(new SpawnCharacterCommandData(CharacterName.Heavy))
        );
        return connection;
    }

    private byte[][] RecordBatches(int player)
    {
        var writer = new SimulationCommandsDataSerializer();
        var batches = new byte[commandsByTick.Length][];
        for (var tick = 0; tick < batches.Length; tick++)
        {
            // The batch for a tick is sent ClientLead ticks earlier, so its acknowledgement counts
            // back from there: batch 100 goes out at 98 and names 95. The first batches would fall
            // below zero and are held at -1.
            writer.AddMetadata(new SimulationCommandsMetadata(tick, Math.Max(tick - ClientLead - BaselineAge, -1)));
            foreach (var command in commandsByTick[tick].Where(command => command.ActorId == IdOf(player)))
                writer.AddCommand(new SimulationCommandData(tick, command));
            batches[tick] = writer.Serialize();
        }
        return batches;
    }

    /// <summary>
    /// Ids run from 1 to 10, and the remainder closes the ring: player 9 has id 10, and player 10,
    /// as the target of player 9, is id 1 again.
    /// </summary>
    private static EntityId IdOf(int player) => (short)(player % Players + 1);

    /// <summary>
    /// Each player moves and then shoots the next one in the ring. Positions follow slow sines, so
    /// a step stays under 0.3 m. Because teams alternate by seat and the number of players is even,
    /// the target is on the other team even where the ring closes.
    /// </summary>
    private static IGameCommandData[] CommandsAt(int tick) =>
        [
            .. Enumerable
                .Range(0, Players)
                .SelectMany(player =>
                    new IGameCommandData[]
                    {
                        new MoveCommandData(
                            IdOf(player),
                            new(
                                new Position(20 * MathF.Sin(tick * 0.01f + player), 0, 20 * MathF.Cos(tick * 0.01f)),
                                tick % 360,
                                player
                            )
                        ),
                        new AttackCommandData(
                            IdOf(player),
                            [
                                new ShotInfo(
                                    IdOf(player + 1),
                                    WeaponName.AssaultScar,
                                    tick % 5 == 0,
                                    false,
                                    false,
                                    false,
                                    AttackHitType.Normal,
                                    0
                                ),
                            ]
                        ),
                    }
                ),
        ];

    private static IMatchModeInfo Mode() =>
        MatchModes.Create(
            MatchModeName.TeamDeathmatch,
            MapName.Tarnvale,
            new EffectsInfo([new RageEffectInfo(0.9f, 20, 1, 2), new HasteEffectInfo(0.9f, 0.9f, 20, 20, 1, 1, 2, 2)])
        );

    // The clip and the health outlast the run: a death and a respawn are events, not the steady state.
    private static Seat SeatAt(int player)
    {
        // At 10 damage, 4000 plain hits take 40,000 of the million health, which leaves ample room
        // for the warm-up and bonuses.
        var fire = new WeaponModeInfo
        {
            Damage = 10,
            CriticalMultiplier = 2,
            Fraction = 1,
            AttackInterval = 1,
            SpeedMultiplier = 1,
        };
        var character = new CharacterInfo(CharacterName.Heavy)
        {
            CharacterSkinName = CharacterSkinName.HeavyCommon,
            GadgetName = GadgetName.Gadget1,
            MaxHealth = 1_000_000,
            MaxArmor = 500,
            Speed = 5,
            CombatState = new(60),
            Weapon = new WeaponInfo
            {
                Name = WeaponName.AssaultScar,
                ClipSize = 2 * Ticks,
                BaseMode = fire,
                AimMode = fire,
            },
            Skills =
            [
                new MedKitSkillInfo { Name = SkillName.MedKit },
                new GrenadeSkillInfo { Name = SkillName.Grenade },
                new SprintSkillInfo { Name = SkillName.Sprint },
                new RunSkillInfo { Name = SkillName.Run, Type = SkillType.Hidden },
                new RageSkillInfo(new SkillInfo { Name = SkillName.Rage, Type = SkillType.Passive }, 1.1f, 5),
                new HealingHitSkillInfo(new SkillInfo { Name = SkillName.HealingHit, Type = SkillType.Passive }, 0.1f),
            ],
        };
        return new Seat(
            new PlayerInfo(Guid.NewGuid(), $"Player {player}", 1, 0, [character], new ConsumablesInfo([], [])),
            player % 2 == 0 ? TeamNo.First : TeamNo.Second
        );
    }

    private sealed class ManualClock : TimeProvider
    {
        public long Milliseconds { get; set; }
        /// <summary>
        /// A frequency of 1000 makes one timestamp one millisecond.
        /// </summary>
        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }

    private sealed class Sink : IClientConnection
    {
        public void SendUnreliable(ReadOnlySpan<byte> datagram) { }

        public void SendReliable(ReadOnlySpan<byte> datagram) { }

        public void Close() =>
            throw new InvalidOperationException("The room has failed, so there is nothing to measure.");
    }
}
