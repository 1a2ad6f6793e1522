/*
 * Plays whole matches between real client rooms and the real server rooms, joined by a relay that
 * can delay, drop and duplicate datagrams. A test joins seats to a LiveMatch, gives the scripted
 * clients something to do and runs the match for a time or until a condition holds. It then
 * compares what the clients saw with each other, with the server's report and with both logs. Most
 * tests begin with JoinBoth, since scripts that target the other player need both to be in play.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Rooms;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Realtime;

public sealed class LiveMatchTests
{
    private static readonly NetworkFaults BadLine = new(
        RoundTripMs: 150,
        JitterMs: 30,
        LossPercent: 10,
        DuplicatePercent: 5
    );

    /// <summary>
    /// One seat in each team. xUnit creates a new instance for each test case, so seats are not
    /// carried from one match to the next.
    /// </summary>
    private readonly Seat[] seats = [Cast.Seat(TeamNo.First), Cast.Seat(TeamNo.Second)];

    [Theory]
    [InlineData(MatchModeName.TeamDeathmatch, false)]
    [InlineData(MatchModeName.Domination, false)]
    [InlineData(MatchModeName.Assault, false)]
    [InlineData(MatchModeName.TeamDeathmatch, true)]
    [InlineData(MatchModeName.Domination, true)]
    [InlineData(MatchModeName.Assault, true)]
    public void Two_clients_play_a_match_to_its_end_and_agree_with_the_server(MatchModeName mode, bool isLineBad)
    {
        using var match = new LiveMatch(Cast.Mode(mode, seconds: 150), seats, isLineBad ? BadLine : default);
        var (hunter, prey) = JoinBoth(match);

        // The hunter kills the prey twice and then moves to a zone, so that its team also scores
        // in modes decided by zones. The prey shoots only in its third life, once, which leaves
        // the hunter wounded and the kill count at 2 to 0.
        hunter.Script = () => hunter.ShootAt(prey);
        match.RunUntil(() => hunter.DeathsSeen.Count == 2);
        hunter.Script = () => StandInFirstZone(hunter);
        match.RunUntil(() => prey.Lives.Count == 3);
        prey.Give(Cast.Shot(prey.Id, hunter.Id));

        // Gives the clocks time to recover from joining before they are measured.
        match.Run(20);
        AssertClocksHaveSettled(match, hunter, prey);
        match.RunUntil(() => hunter.Winner != null && prey.Winner != null);

        // Two deaths make three lives, and the character changes with each respawn. The hunter's
        // view must have followed the last change.
        Assert.Equal([CharacterName.Heavy, CharacterName.Scout, CharacterName.Heavy], prey.Lives);
        Assert.Equal([hunter.Id, hunter.Id], prey.OwnDeaths.Select(death => death.ActorId));
        Assert.Equal(CharacterName.Heavy, hunter.Game.Players[prey.Id].CharacterName);
        var report = match.Report!;
        Assert.Equal(
            [(2, 0), (0, 2)],
            seats.Select(seat => report.Results.Players[seat.Player.Id]).Select(line => (line.Kills, line.Deaths))
        );
        // The damage that the prey dealt, which is what the hunter took. One shot does 25, but on
        // a bad line it is not certain to count, so there the server's own figure is accepted and
        // the clients' health values are checked against it below.
        var damageTaken = report.Records[seats[1].Player.Id].Damage;
        Assert.True(damageTaken == 25 || isLineBad);

        foreach (var client in new[] { hunter, prey })
        {
            var stats = client.Room.MatchStatsProvider;
            Assert.Equal(report.Results.Winner, client.Winner);
            // WeWin is asked from each client's side, so it must be true for the winning team's
            // client and false for the other.
            Assert.Equal(client.Winner == client.Room.Team, client.Game.GameScoreCounter.WeWin(client.Room));
            Assert.Equal(stats.AllyTeamScore, client.Game.GetTeam(client.Room.Team).State.Score);
            Assert.Equal(2, stats.GetKillerStats(hunter.Id)!.Kills);
            Assert.Equal(Cast.Health - damageTaken, client.Game.GetPlayer(hunter.Id)!.Health.Health, 0.1f);
            // The prey was not hit in its last life, so it must be at full health on both clients.
            Assert.Equal(Cast.Health, client.Game.GetPlayer(prey.Id)!.Health.Health, 0.1f);
            Assert.Empty(client.Disconnections);
        }
        Assert.True(hunter.Room.MatchStatsProvider.AllyTeamScore > 0);
        // The same score seen from both sides: the hunter's allies are the prey's enemies.
        Assert.Equal(hunter.Room.MatchStatsProvider.AllyTeamScore, prey.Room.MatchStatsProvider.EnemyTeamScore);
        // Confirms that the relay's faults really applied on the bad line and that the good one
        // lost nothing.
        Assert.Equal(isLineBad, match.Relay.Dropped > 0);

        // Once the match is over, missing ticks must no longer be reported, so two more seconds
        // may not add a line.
        var missedInPlay = MatchLog.Client.Count("Ticks are not valid");
        match.Run(2);
        Assert.Equal(missedInPlay, MatchLog.Client.Count("Ticks are not valid"));
        hunter.Room.Disconnect(DisconnectReason.GameEnd);
        match.RunUntil(() => hunter.Disconnections.Count > 0);
        Assert.Equal([DisconnectReason.GameEnd], hunter.Disconnections);
        Assert.Empty(MatchLog.Client.Errors.Concat(match.ServerLog.Errors));
    }

    [Fact]
    public void A_stranger_commands_for_another_and_garbage_are_refused_while_the_room_plays_on()
    {
        using var match = new LiveMatch(Cast.Mode(MatchModeName.TeamDeathmatch), seats);
        var (cheat, victim) = JoinBoth(match);
        // This seat is made here and is not among those that the match was created with, so the
        // server does not let it in.
        var strangers = new[] { match.Join(Cast.Seat(TeamNo.First)) };
        // A fixed seed makes the garbage the same on every run.
        var random = new Random(1);
        cheat.Script = () =>
        {
            // The cheat sends a move in the victim's name. It must have no effect, which the
            // unchanged spawn position shows after the run.
            cheat.Give(new MoveCommandData(victim.Id, new TransformComponent(new Position(1, 1, 1), 0, 0)));
            var garbage = new byte[random.Next(60)];
            random.NextBytes(garbage);
            // Folds the leading byte into 0 to 15, so 200 becomes 8. The length may be 0, and an
            // empty array has no byte to fold.
            if (garbage.Length > 0)
                garbage[0] %= 16;
            cheat.Room.Connection.SendUnreliable(garbage, garbage.Length);
        };
        var spawnPoint = cheat.Game.Players[victim.Id].Transform.Position;

        match.Run(15);

        Assert.All(strangers, stranger => Assert.Equal([DisconnectReason.ConnectionTimeout], stranger.Disconnections));
        Assert.Equal(spawnPoint, cheat.Game.Players[victim.Id].Transform.Position);
        Assert.True(match.ServerLog.Count("Dropped a malformed datagram") > 100);
        // The victim can still move the match forward with a kill while the cheat's script keeps
        // running.
        victim.Script = () => victim.ShootAt(cheat);
        match.RunUntil(() => cheat.OwnDeaths.Count == 1);
        Assert.Empty(match.ServerLog.Errors);
    }

    [Fact]
    public void A_bot_is_driven_by_its_host_and_passes_to_the_other_client_when_the_host_leaves()
    {
        using var match = new LiveMatch(
            Cast.Mode(MatchModeName.TeamDeathmatch),
            [.. seats, Cast.Seat(TeamNo.Second, isBot: true)]
        );
        var (host, heir) = JoinBoth(match);
        // The order matters: the host must hold the bot before the heir offers itself, or the bot
        // could go to the heir at once.
        host.Room.NetworkService.QueueCommand(new ReadyToTakeBotControlCommandData());
        match.RunUntil(() => host.Bots.Count == 1);
        heir.Room.NetworkService.QueueCommand(new ReadyToTakeBotControlCommandData());
        var botId = host.Bots[0].Context.LocalPlayerId;

        // The two positions, 3 and later 7, differ so that a position left over from the first
        // host cannot pass for the second one's control.
        AssertDrives(host, heir, x: 3);
        host.Behavior.Disconnect(DisconnectReason.ManualDisconnect);
        match.Run(1);

        // Well within ENet's time-out, so the transport was closed and not just abandoned.
        Assert.Equal([botId], heir.Game.Players.Keys);
        AssertDrives(heir, heir, x: 7);
        Assert.Equal([DisconnectReason.ManualDisconnect], host.Disconnections);
        Assert.Empty(MatchLog.Client.Errors);

        void AssertDrives(ScriptedClient driver, ScriptedClient witness, float x)
        {
            // The command goes through the bot's own simulation and not through the driver's, and
            // the witness must see the result within a second.
            driver
                .Bots.Single()
                .ClientSimulation.AddCommand(
                    new MoveCommandData(botId, new TransformComponent(new Position(x, 0, 0), 0, 0))
                );
            match.Run(1);
            Assert.Equal(x, witness.Game.Players[botId].Transform.Position.X, 0.05f);
        }
    }

    [Fact]
    public void A_hosted_bot_plays_for_the_team_that_it_was_seated_in_and_not_for_its_hosts()
    {
        using var match = new LiveMatch(
            Cast.Mode(MatchModeName.TeamDeathmatch),
            [seats[0], Cast.Seat(TeamNo.First, isBot: true), Cast.Seat(TeamNo.Second, isBot: true)]
        );
        // JoinBoth does not fit here, because only one human joins and both bots wait for a host.
        var host = match.Join(seats[0]);
        match.RunUntil(() => host.Player != null);
        host.Room.NetworkService.QueueCommand(new ReadyToTakeBotControlCommandData());
        match.RunUntil(() => host.Bots.Count == 2);

        // Sorted, because the order in which the bots are handed over is of no concern. Both the
        // team in the bot's context and that of its player must match the seat, and the host's own
        // team must not change.
        Assert.Equal(
            [(TeamNo.First, TeamNo.First), (TeamNo.Second, TeamNo.Second)],
            host.Bots.Select(bot => (bot.Context.LocalPlayerTeam, bot.Context.LocalPlayer!.Team)).Order()
        );
        Assert.Equal(TeamNo.First, host.Game.LocalPlayerTeam);
    }

    [Fact]
    public void A_host_that_falls_silent_loses_its_bots_and_its_seat_but_only_to_an_heir()
    {
        using var match = new LiveMatch(
            Cast.Mode(MatchModeName.TeamDeathmatch),
            [.. seats, Cast.Seat(TeamNo.Second, isBot: true)]
        );
        var (host, heir) = JoinBoth(match);
        host.Room.NetworkService.QueueCommand(new ReadyToTakeBotControlCommandData());
        match.RunUntil(() => host.Bots.Count == 1);
        // A disabled behavior no longer updates, so the host goes silent without closing its
        // connection. After 7 s it still has its seat, because nobody has offered to take the bot.
        host.Behavior.Enabled = false;
        match.Run(7);
        Assert.Contains(host.Id, heir.Game.Players.Keys);

        // With an heir available, the bot changes hands and the silent host is removed within a
        // second.
        heir.Room.NetworkService.QueueCommand(new ReadyToTakeBotControlCommandData());
        match.Run(1);
        Assert.Single(heir.Bots);
        Assert.DoesNotContain(host.Id, heir.Game.Players.Keys);

        // On waking, the host has to find out for itself that it is out. The extra second checks
        // that it reports this only once and that the heir is not affected.
        host.Behavior.Enabled = true;
        match.RunUntil(() => host.Disconnections.Count > 0);
        match.Run(1);
        Assert.Equal([DisconnectReason.OutOfSync], host.Disconnections);
        Assert.Empty(heir.Disconnections);
        Assert.Empty(match.ServerLog.Errors);
    }

    [Fact]
    public void A_client_that_freezes_for_longer_than_its_buffers_hold_plays_on()
    {
        using var match = new LiveMatch(Cast.Mode(MatchModeName.TeamDeathmatch), seats);
        var (sleeper, other) = JoinBoth(match);
        sleeper.Behavior.Enabled = false;
        // The freeze ends after 12 s. The kill that follows proves that the server accepts the
        // sleeper's input again, and the 20 s after it let the clocks settle before they are
        // measured.
        match.Run(12);
        sleeper.Behavior.Enabled = true;

        sleeper.Script = () => sleeper.ShootAt(other);
        match.RunUntil(() => other.OwnDeaths.Count == 1);
        match.Run(20);
        AssertClocksHaveSettled(match, sleeper, other);
        Assert.Empty(MatchLog.Client.Errors);
    }

    [Fact]
    public void A_player_who_connects_again_is_let_back_into_the_match_and_the_old_connection_ends()
    {
        using var match = new LiveMatch(Cast.Mode(MatchModeName.TeamDeathmatch), seats);
        var (old, other) = JoinBoth(match);

        // What the client does when its connection drops while it joins: the same join over a new connection, at once.
        var again = match.Join(seats[0]);
        // The first arm ends the wait as soon as the new connection is refused, so the assertion
        // below reports the reason instead of the wait running on. Otherwise both must have
        // happened: the new client has its player and the old one has been dropped.
        match.RunUntil(() => again.Disconnections.Count > 0 || again.Player != null && old.Disconnections.Count > 0);

        Assert.Empty(again.Disconnections);
        Assert.Equal([DisconnectReason.OutOfSync], old.Disconnections);
        again.Script = () => again.ShootAt(other);
        match.RunUntil(() => other.OwnDeaths.Count == 1);
        Assert.Equal(again.Id, other.OwnDeaths[0].ActorId);
        Assert.Empty(MatchLog.Client.Errors.Concat(match.ServerLog.Errors));
    }

    [Fact]
    public void A_line_that_goes_dead_ends_the_match_as_out_of_sync()
    {
        using var match = new LiveMatch(Cast.Mode(MatchModeName.TeamDeathmatch), seats);
        var (client, _) = JoinBoth(match);
        // Set only after both clients have joined, so the loss hits a match in play and not the
        // joining, which ends with a different reason.
        match.Relay.Faults = new NetworkFaults(LossPercent: 100);
        match.RunUntil(() => client.Disconnections.Count > 0);
        Assert.Equal([DisconnectReason.OutOfSync], client.Disconnections);
        // The disconnect must also have released the game held by the behavior.
        Assert.Null(client.Behavior._Game);
    }

    /// <summary>
    /// Does nothing in modes without capture zones, or while the first zone has no info yet, so one
    /// script serves all modes.
    /// </summary>
    private static void StandInFirstZone(ScriptedClient client)
    {
        if ((client.Game as ICaptureZoneMode)?.Zones[0].ZoneInfo is { } zone)
            client.Give(
                new MoveCommandData(client.Id, new TransformComponent(new Position(zone.X, zone.Y, zone.Z), 0, 0))
            );
    }

    /// <summary>
    /// Compares the count before and after 10 s, because the log still holds misses from joining or
    /// from a freeze. Up to 60 new ones are tolerated. The medians, in ticks, must show buffers
    /// that are neither empty nor piling up: 1 to 6 for input on the server and 0.5 to 5 for world
    /// states on the client.
    /// </summary>
    private static void AssertClocksHaveSettled(LiveMatch match, params ScriptedClient[] clients)
    {
        var missedBefore = MatchLog.Client.Count("Ticks are not valid");
        match.Run(10);
        Assert.InRange(MatchLog.Client.Count("Ticks are not valid") - missedBefore, 0, 60);
        foreach (var clocks in clients.Select(client => client.Behavior._TimeManager!))
        {
            Assert.InRange(clocks.InputBufferSizeOnServerTelemetry.Median, 1, 6);
            Assert.InRange(clocks.WorldStatesBufferSizeTickersTelemetry.Median, 0.5, 5);
        }
    }

    /// <summary>
    /// Waits until each client has its own player and sees exactly one other; Players does not
    /// include the client itself. A bot without a host does not count either, so this also works
    /// for matches with bot seats. The result follows the order of the seats, first team first.
    /// </summary>
    private (ScriptedClient, ScriptedClient) JoinBoth(LiveMatch match)
    {
        ScriptedClient[] clients = [match.Join(seats[0]), match.Join(seats[1])];
        match.RunUntil(() => clients.All(client => client.Player != null && client.Game.Players.Count == 1));
        return (clients[0], clients[1]);
    }
}
