/*
 * Tests rooms from the outside: FakeClients join a RoomDirectory, send datagrams and are judged by
 * the messages and snapshots they get back. Time is a fake clock that moves only when a test
 * advances it, mostly through Play, so tick numbers are exact. Finished rooms add a MatchReport to
 * the shared list. The two tests near the end that create a GameServer use the system clock and
 * loopback connections instead, and wait with a timeout.
 */
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Server.Rooms;
using Tarnvale.Server.Rooms.Hosting;
using Tarnvale.Transport;
using static Tarnvale.Server.Tests.Rooms.Designs;

namespace Tarnvale.Server.Tests.Rooms;

public sealed class RoomTests
{
    /// <summary>
    /// The complete and only message a refused client receives before it is closed.
    /// </summary>
    private static readonly byte[] Refusal = [1, 5];
    /// <summary>
    /// Sent by clients that are meant to be handed a bot. Tests without bots leave it out.
    /// </summary>
    private static readonly byte[] ReadyForBots = [8];
    private static readonly byte[] OneMoreBot = [12];

    private readonly FakeTimeProvider time = new();
    private readonly List<MatchReport> reports = [];
    /// <summary>
    /// Character ids follow the position in this array, starting at 1: the player of seat 1 acts as
    /// 2 even when nobody else has spawned, and the bot of the last seat is 3. The tests write
    /// these ids as plain numbers, so the order must stay.
    /// </summary>
    private readonly Seat[] seats =
    [
        SeatOf(TeamNo.First, Character()),
        SeatOf(TeamNo.Second, Character()),
        SeatOf(TeamNo.Second, new BotCharacterInfo(Character())),
    ];
    /// <summary>
    /// Holds the directory opened last. A test that calls Open again moves later Joins and Plays to
    /// the new one.
    /// </summary>
    private RoomDirectory rooms;
    private RoomId roomId;

    /// <summary>
    /// The field initialisers run before this body, so the clock, the report list and the seats
    /// exist when Open uses them.
    /// </summary>
    public RoomTests() => rooms = Open(new GameServerOptions());

    [Fact]
    public void Only_a_reserved_player_is_admitted()
    {
        var first = Join(0);
        // One refused client uses the id of the bot's seat, the other an id that has no seat at
        // all.
        FakeClient[] refused = [Join(2), new(rooms, Guid.NewGuid())];
        Play(1);

        Assert.Equal([NetworkDataCode.GameJoined, NetworkDataCode.MatchStats], first.Codes);
        Assert.Equal(1, first.World.Tick);
        Assert.All(
            refused,
            client =>
                Assert.True(
                    client.IsClosed && client.Messages.Single().SequenceEqual(Refusal) && client.SnapshotLength == 0
                )
        );
    }

    /// <summary>
    /// Covers the awkward order in which the new connection arrives before the transport has
    /// noticed that the old one is gone. The late Disconnect must not cost the player the seat that
    /// the new connection now holds.
    /// </summary>
    [Fact]
    public void A_player_back_on_a_new_connection_takes_the_seat_and_the_old_connection_is_dropped()
    {
        var (old, other) = (Join(0), Join(1));
        old.Send(ReadyForBots);
        old.Spawn();
        Play(2);
        var lastSeenByOld = old.World.Tick;

        var again = Join(0);
        again.Send(ReadyForBots);
        // Sent over the replaced connection. The empty player list further down shows that it
        // spawned nobody.
        old.Spawn();
        Play(2);
        Assert.Equal([NetworkDataCode.GameJoined, NetworkDataCode.MatchStats], again.Codes.Take(2));
        // The transport gives up on the old connection only now.
        rooms.Disconnect(old);
        Play(1);
        // Taken over as from a leaver: the old character has gone, and its bot goes to the new connection.
        Assert.Empty(again.World.GameState.Players);
        Assert.Single(again.Bots);

        again.Spawn();
        Play(2);

        Assert.Equal((true, lastSeenByOld), (old.IsClosed, old.World.Tick));
        // The room ran on through the takeover: 2 + 2 + 1 + 2 = 7 ticks.
        Assert.Equal((false, 7), (again.IsClosed, again.World.Tick));
        Assert.True(Assert.Single(again.World.GameState.Players).Health.Health > 0);
        Assert.False(other.IsClosed);
        Assert.Empty(reports);
    }

    /// <summary>
    /// Giving up the seat closes the connection, removes the character and passes the bot on, like
    /// a disconnect. The difference is that the id is refused from then on.
    /// </summary>
    [Fact]
    public void A_player_who_gives_up_the_seat_leaves_as_a_leaver_does_and_is_not_admitted_again()
    {
        var (quitter, other) = (Join(0), Join(1));
        quitter.Send(ReadyForBots);
        other.Send(ReadyForBots);
        quitter.Spawn();
        Play(2);
        Assert.Single(quitter.Bots);

        rooms.FreeSeat(roomId, seats[0].Player.Id);
        Play(1);

        Assert.True(quitter.IsClosed);
        Assert.Empty(other.World.GameState.Players);
        Assert.Single(other.Bots);
        // The refusal comes while the client is being constructed, so no tick has to be played
        // before the check.
        var again = Join(0);
        Assert.True(again.IsClosed && again.Messages.Single().SequenceEqual(Refusal));

        // The room ends with its last client, and its results still count the one who gave up.
        rooms.FreeSeat(roomId, seats[1].Player.Id);
        Play(1);
        Assert.False(Assert.Single(reports).Records[seats[0].Player.Id].StayedToEnd);
    }

    /// <summary>
    /// Nobody ever joins here. After the first seat is freed the other player could still come, so
    /// the room waits. After the second only the bot's seat is left, and that does not keep a room
    /// open.
    /// </summary>
    [Fact]
    public void A_room_whose_players_have_all_given_up_their_seats_ends_without_waiting_for_them()
    {
        rooms.FreeSeat(roomId, seats[0].Player.Id);
        Play(1);
        Assert.Empty(reports);

        rooms.FreeSeat(roomId, seats[1].Player.Id);
        Play(1);
        Assert.Single(reports);
    }

    [Fact]
    public void The_clock_does_not_drift_and_each_snapshot_acknowledges_the_batches_since_the_last()
    {
        var client = Join(0);
        // 100 frames of 33 ms make 3300 ms, which is 66 ticks of 50 ms. A frame is shorter than a
        // tick, so the remainder has to be carried over; dropping it would leave the count behind.
        for (var frame = 0; frame < 100; frame++)
        {
            time.Advance(TimeSpan.FromMilliseconds(33));
            rooms.Update();
        }
        // No batch has arrived yet, so the acknowledged tick is still -1 and the mask is empty.
        Assert.Equal((66, new TickAckCommandData(-1, 0)), (client.World.Tick, client.World.TickAckCommandData));

        client.Send(70);
        client.Send(73);
        client.Send(72);
        Play(1);
        // Bit n of the mask stands for the batch n ticks before the newest. With 73 as the newest,
        // 73, 72 and 70 set bits 0, 1 and 3, and the missing 71 leaves bit 2 clear. The order of
        // arrival does not matter.
        Assert.Equal(new TickAckCommandData(73, 0b1011), client.World.TickAckCommandData);
        Play(1);
        // The newest tick stays, but the mask starts over after each snapshot.
        Assert.Equal(new TickAckCommandData(73, 0), client.World.TickAckCommandData);
    }

    [Fact]
    public void Snapshots_shrink_against_a_confirmed_tick_until_that_is_too_old()
    {
        var client = Join(0);
        client.Spawn();
        Play(5);
        var fullLength = client.SnapshotLength;

        client.Send(FakeClient.Batch(8, confirmedTick: 5));
        // Confirms a tick that was never sent. It must not replace the valid confirmation of tick
        // 5.
        client.Send(FakeClient.Batch(9, confirmedTick: 20_000));
        // This reaches tick 132, where the confirmed tick 5 is 127 ticks old and still serves as
        // the base. One tick later it is 128 old and the snapshot has its full length again.
        Play(127);
        Assert.InRange(client.SnapshotLength, 1, fullLength - 20);
        Play(1);
        Assert.Equal(fullLength, client.SnapshotLength);
    }

    /// <summary>
    /// Ten ticks have been played when the commands arrive. Tick 10 is over, 11 is the next, 50 is
    /// the furthest that is accepted and 51 lies beyond the window. Actor 2 belongs to the other
    /// player and actor 3 is the bot which that player drives.
    /// </summary>
    [Theory]
    [InlineData(1, 10, false)]
    [InlineData(1, 11, true)]
    [InlineData(1, 50, true)]
    [InlineData(1, 51, false)]
    [InlineData(2, 11, false)]
    [InlineData(3, 11, false)]
    public void A_command_counts_only_for_ones_own_actor_and_inside_the_window(short actor, int tick, bool counts)
    {
        var (client, other) = (Join(0), Join(1));
        other.Send(ReadyForBots);
        Play(1);
        client.Spawn();
        other.Spawn();
        other.SpawnBot(other.Bots.Single().BotId);
        Play(9);

        client.Send(tick, new WeaponAimModeCommandData(actor, true));
        // A second batch for the same tick asks for the opposite. The aim stays on where the
        // command counts, so the first batch for a tick wins and the later one is dropped.
        client.Send(tick, new WeaponAimModeCommandData(actor, false));
        // Long enough to pass tick 50, so that a command which waits in the window has been
        // carried out.
        Play(100);

        Assert.Equal(counts, client.Player(actor).Weapon.Base.IsWeaponInAimMode);
    }

    /// <summary>
    /// The first batch is for the next tick and the second for the one after, and both are received
    /// before either is played. If they shared a buffer, the first player would end at 9 instead of
    /// 5, and the shot that takes 100 health would be lost.
    /// </summary>
    [Fact]
    public void Commands_that_wait_for_their_tick_are_not_overwritten_by_later_batches()
    {
        var (client, other) = (Join(0), Join(1));
        client.Spawn();
        other.Spawn();
        Play(1);
        var shot = new ShotInfo(2, WeaponName.AssaultScar, false, false, false, false, AttackHitType.Normal, 0);

        client.Send(2, new MoveCommandData(1, new(new Position(5, 0, 0), 0, 0)), new AttackCommandData(1, [shot]));
        other.Send(3, new MoveCommandData(2, new(new Position(9, 0, 0), 0, 0)), new AttackCommandData(2, []));
        Play(1);

        Assert.Equal(5, client.Player(1).Transform.Position.X, 0.05f);
        Assert.Equal(900, client.Player(2).Health.Health);
    }

    [Fact]
    public void Nobody_spawns_a_character_they_lack_a_bot_they_do_not_drive_or_over_a_living_one()
    {
        var client = Join(0);
        client.Spawn(CharacterName.Sniper);
        // The client has not been given control of the bot, so naming the right id is not enough.
        client.SpawnBot(seats[2].Player.Id);
        Play(1);
        Assert.Empty(client.World.GameState.Players);

        client.Spawn();
        Play(1);
        client.Send(3, new AttackCommandData(1, []));
        client.Spawn();
        // An attack without hits still costs a round, which leaves 2 of 3 in the clip. Waiting
        // past the respawn cooldown of 100 shows that the second spawn was not merely delayed,
        // since a new character would have a full clip.
        Play(200);
        Assert.Equal(2, client.Player(1).Weapon.Consumable.AmmoInClip);
    }

    [Fact]
    public void A_leavers_dead_bot_is_revived_and_only_then_handed_to_another_client()
    {
        var (host, heir) = (Join(0), Join(1));
        host.Send(ReadyForBots);
        heir.Send(ReadyForBots);
        Play(1);
        host.Spawn();
        host.SpawnBot(host.Bots.Single().BotId);
        Play(1);
        var shot = new ShotInfo(3, WeaponName.AssaultScar, true, false, false, false, AttackHitType.Normal, 0);
        // Five head shots of 200 kill the bot with its 1000 health. The clip holds three, so the
        // reload sent for tick 9 has to be finished before the shots at 20 and 22.
        foreach (var tick in new[] { 3, 5, 7, 20, 22 })
            host.Send(tick, new AttackCommandData(1, [shot]));
        host.Send(9, new ReloadCommandData(1));
        Play(20);

        rooms.Disconnect(host);
        // The bot dies at tick 22 and its cooldown is 100. At tick 121 it is still dead and has no
        // new driver; at tick 122 it is alive and the heir is told.
        Play(99);
        Assert.Equal(0, Assert.Single(heir.World.GameState.Players).Health.Health);
        Assert.Empty(heir.Bots);
        Play(1);
        Assert.Equal(1000, heir.Player(heir.Bots.Single().CharacterId).Health.Health);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Only_a_developer_gets_an_extra_bot(bool developer, int bots)
    {
        // Replaces the room from the constructor with one that has the option under test. The
        // single bot in the first case is the one that has a seat.
        rooms = Open(new GameServerOptions { Developer = developer });
        var client = Join(0);
        client.Send(ReadyForBots);
        client.Send(OneMoreBot);
        Play(1);

        Assert.Equal(bots, client.Bots.Count());
    }

    /// <summary>
    /// The match lasts 30 seconds, or 600 ticks, so 700 ticks run past its end. The stayer's tick
    /// must then stand still even though it sends another batch, while the connection stays open.
    /// </summary>
    [Fact]
    public void The_end_is_reported_once_and_leaves_the_clients_connected_without_snapshots()
    {
        var (stayer, leaver) = (Join(0), Join(1));
        leaver.Spawn();
        Play(1);
        // The leaver's grenade has to appear in the report although the player was gone at the
        // end.
        leaver.Send(2, new GrenadeSkillCommandData(2));
        Play(1);
        rooms.Disconnect(leaver);
        Play(700);
        var lastTick = stayer.World.Tick;
        stayer.Send(800);
        Play(10);

        Assert.Equal([NetworkDataCode.MatchStats, NetworkDataCode.GameEnded], stayer.Codes.TakeLast(2));
        Assert.Equal((lastTick, false), (stayer.World.Tick, stayer.IsClosed));
        rooms.Disconnect(stayer);
        Play(1);
        var records = Assert.Single(reports).Records;
        // The bot counts as having stayed, and the leaver does not.
        Assert.Equal([true, false, true], seats.Select(seat => records[seat.Player.Id].StayedToEnd));
        Assert.Equal(1, records[seats[1].Player.Id].UsedOffensives[OffensiveName.Grenade]);
        Assert.True(Join(0).IsClosed);
    }

    [Fact]
    public void A_room_closes_when_its_last_client_leaves_or_nobody_comes()
    {
        rooms.Disconnect(Join(0));
        Play(1);
        Assert.Single(reports);

        rooms = Open(new GameServerOptions());
        // Three minutes at 20 ticks a second. Both rooms report to the same list, hence the count
        // of 2.
        Play(3 * 60 * 20);
        Assert.Equal(2, reports.Count);
    }

    /// <summary>
    /// The seed is fixed, so a failure can be repeated. The bystander must still receive a snapshot
    /// for each of the 400 ticks, with both characters in it.
    /// </summary>
    [Fact]
    public void Garbage_from_a_stranger_or_a_player_never_disturbs_the_others()
    {
        var (vandal, bystander) = (Join(0), Join(1));
        var stranger = new FakeClient(rooms, Guid.NewGuid());
        // The constructor's join was refused, so the stranger connects again without joining and
        // keeps sending.
        rooms.Connect(stranger);
        vandal.Spawn();
        bystander.Spawn();
        var random = new Random(3);

        for (var tick = 1; tick <= 400; tick++)
        {
            var damaged = FakeClient.Batch(
                tick + 1,
                -1,
                new MoveCommandData(1, default),
                new GrenadeSkillCommandData(1),
                new GrenadeExplosionCommandData(1, [1], [3, 4])
            );
            // Index 0 is spared, so the datagram keeps its code and the damage reaches the reader
            // of that message.
            damaged[random.Next(1, damaged.Length)] ^= (byte)random.Next(256);
            var noise = new byte[random.Next(40)];
            random.NextBytes(noise);
            // Four kinds of input: a changed batch, a batch cut short, pure noise, and noise
            // behind a small number in the place of the code. The cut and the noise can both be
            // empty.
            foreach (
                var datagram in new[]
                {
                    damaged,
                    damaged[..random.Next(damaged.Length)],
                    noise,
                    [(byte)random.Next(13), .. noise],
                }
            )
            {
                vandal.Send(datagram);
                stranger.Send(datagram);
            }
            Play(1);
        }

        Assert.Equal(
            (400, 2, false),
            (bystander.World.Tick, bystander.World.GameState.Players.Count, bystander.IsClosed)
        );
        Assert.Empty(reports);
    }

    [Fact]
    public void A_room_that_fails_tells_its_clients_and_is_still_reported()
    {
        // Spoils the design so that the running room throws after the spawn. The seats are created
        // anew for each test, so the change stays in this one.
        seats[0].Player.Characters[0].Weapon.Name = (WeaponName)7;
        var client = Join(0);
        client.Spawn();
        Play(2);

        Assert.Equal((true, NetworkDataCode.ServerError), (client.IsClosed, client.Codes.Last()));
        Assert.Single(reports);
    }

    [Fact]
    public void The_server_takes_a_connection_for_every_player_it_may_seat_and_a_second_for_each_coming_back()
    {
        using var server = new GameServer(new GameServerOptions(), TimeProvider.System, NullLogger.Instance);
        var expected = 2 * server.PlayerCapacity;
        using var clients = EnetHost.Listen(new IPEndPoint(IPAddress.Loopback, 0), expected, 4, TimeProvider.System);
        for (var i = 0; i < expected; i++)
            clients.Connect(server.EndPoint, 4);
        var (connected, refused) = (0, 0);

        // The server has not been started, so this loop steps it by hand, in turn with the
        // clients. It ends when each attempt has been answered or the time is up, and the
        // comparison below then shows how many connected and how many were refused.
        SpinWait.SpinUntil(
            () =>
            {
                server.Step();
                while (clients.Service(out var happening))
                {
                    using var packet = happening.Packet;
                    connected += happening.Type == EnetEventType.Connect ? 1 : 0;
                    refused += happening.Type == EnetEventType.Disconnect ? 1 : 0;
                }
                return connected + refused == expected;
            },
            TimeSpan.FromSeconds(60)
        );

        Assert.Equal((expected, 0), (connected, refused));
    }

    /// <summary>
    /// The server runs on its own thread here, so the test can only poll. The join has to wait for
    /// the Connect event. A set gathers codes with their channels, because snapshots repeat and may
    /// mix with other messages.
    /// </summary>
    [Fact]
    public void The_server_on_its_own_thread_answers_a_real_connection_with_snapshots()
    {
        using var server = new GameServer(new GameServerOptions(), TimeProvider.System, NullLogger.Instance);
        server.Start();
        server.OpenRoom(new RoomSetup(Guid.NewGuid(), Mode(), seats));
        using var host = EnetHost.CreateClient(TimeProvider.System);
        var peer = host.Connect(server.EndPoint, 4);
        var received = new HashSet<(NetworkDataCode, int)>();

        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    while (host.Service(out var happening))
                    {
                        using var packet = happening.Packet;
                        if (happening.Type == EnetEventType.Connect)
                            peer.Send(
                                2,
                                new JoinGameCommandDataSerializer().Serialize(
                                    new JoinGameCommandData(seats[0].Player.Id)
                                ),
                                PacketFlags.Reliable
                            );
                        else if (happening.Type == EnetEventType.Receive)
                            received.Add(((NetworkDataCode)packet.Span[0], happening.Channel));
                    }
                    return received.IsSupersetOf([
                        (NetworkDataCode.GameJoined, 3),
                        (NetworkDataCode.SimulationState, 1),
                    ]);
                },
                TimeSpan.FromSeconds(30)
            )
        );
    }

    /// <summary>
    /// Starts a match of 30 seconds under a new id, with the same clock, seats and report list as
    /// before. It also sets roomId, which FreeSeat needs.
    /// </summary>
    private RoomDirectory Open(GameServerOptions options)
    {
        var directory = new RoomDirectory(options, time, NullLogger.Instance, reports.Add);
        roomId = Guid.NewGuid();
        directory.Open(new RoomSetup(roomId, Mode(seconds: 30), seats));
        return directory;
    }

    private FakeClient Join(int seat) => new(rooms, seats[seat].Player.Id);

    /// <summary>
    /// Moves the clock once and updates once, however many ticks are asked for, so the directory
    /// has to catch up on the ticks that have come due.
    /// </summary>
    private void Play(int ticks)
    {
        time.Advance(TimeSpan.FromMilliseconds(ticks * 50));
        rooms.Update();
    }
}
