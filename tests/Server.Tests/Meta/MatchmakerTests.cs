/*
 * Drives a matchmaker and its game server by hand, with a fake clock. Enqueue takes a seat at once
 * or refuses, game.Step then opens the waiting rooms, and the ticket's Placed task tells the
 * player of the match or why there is none. The server has a single place unless a test calls
 * Restart, so whether the next Enqueue is accepted shows if a seat was freed.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Tests.Meta;

public sealed class MatchmakerTests : IDisposable
{
    private static readonly GameCatalog Catalog = GameCatalog.Build();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Shared by the account store, the game server and the matchmaker, so that advancing it moves
    /// time for all of them together.
    /// </summary>
    private readonly FakeTimeProvider clock = new();
    private readonly AccountStore accounts;
    /// <summary>
    /// Replaced together with the matchmaker by Restart, since a matchmaker is bound to the server
    /// it was built with.
    /// </summary>
    private GameServer game;
    private Matchmaker matchmaker;

    public MatchmakerTests()
    {
        // Must come before Start, which passes the store on to the matchmaker.
        accounts = new(Path.Combine(folder.FullName, "accounts.db"), Catalog, clock, new Random(1));
        (game, matchmaker) = Start(capacity: 1);
    }

    [Fact]
    public void The_seats_of_a_room_that_cannot_be_opened_are_free_again()
    {
        // A stock that lists one grenade twice cannot be counted, so the room fails as it is opened.
        var grenades = new OffensiveConsumableInfo(OffensiveName.Grenade, SkillName.Grenade, 2);
        var broken = Player(grenades, grenades);
        var sound = Player(grenades);

        Assert.True(matchmaker.Enqueue(Ticket(broken), MatchModeName.TeamDeathmatch));
        // The seat is taken from the moment of the request, before the room is opened, so the one
        // place is already gone.
        Assert.False(matchmaker.Enqueue(Ticket(sound), MatchModeName.TeamDeathmatch));
        game.Step();

        Assert.True(matchmaker.Enqueue(Ticket(sound), MatchModeName.TeamDeathmatch));
        // A room that opens keeps its seats.
        game.Step();
        // The refusal shows that the place is freed by the failure and not by the step itself.
        Assert.False(matchmaker.Enqueue(Ticket(Player(grenades)), MatchModeName.TeamDeathmatch));
    }

    [Fact]
    public async Task A_player_hears_of_a_match_once_its_room_is_open_or_hears_why_there_is_none()
    {
        var grenades = new OffensiveConsumableInfo(OffensiveName.Grenade, SkillName.Grenade, 2);
        var id = Guid.NewGuid();
        var first = Ticket(Player(id, grenades));

        Assert.True(matchmaker.Enqueue(first, MatchModeName.TeamDeathmatch));
        // A true from Enqueue promises a seat only; the answer waits until the room is open.
        Assert.False(first.Placed.IsCompleted);
        game.Step();
        Assert.Equal(MatchModeName.TeamDeathmatch, (await Answer(first)).Match?.MatchModeName);

        // Asked again, with a stock that lists one grenade twice: that room fails as it is opened.
        var second = Ticket(Player(id, grenades, grenades));
        // Accepted although the server has one place, because the same player's new request gives
        // up the earlier seat.
        Assert.True(matchmaker.Enqueue(second, MatchModeName.TeamDeathmatch));
        game.Step();

        Assert.Equal(new Placement(null, "The match could not be set up; try again."), await Answer(second));
        // Neither room holds the player's seat any more, so the server's one place is free.
        Assert.True(matchmaker.Enqueue(Ticket(Player(grenades)), MatchModeName.TeamDeathmatch));
    }

    [Fact]
    public async Task A_player_who_asks_again_after_each_match_holds_one_seat_and_leaves_room_for_the_rest()
    {
        const int Capacity = 4;
        Restart(Capacity);
        var account = Player();
        var asked = new List<Ticket>();
        // Makes 14 requests, at 0, 3 and so on up to 39 seconds. With four places, seats that were
        // not given up would run out at the fifth.
        for (var started = clock.GetUtcNow(); clock.GetUtcNow() - started < TimeSpan.FromSeconds(40); )
        {
            asked.Add(Ticket(account));
            // The result is not checked here: a refused ticket would have no match and fail in the
            // loop below.
            matchmaker.Enqueue(asked[^1], null);
            game.Step();
            clock.Advance(TimeSpan.FromSeconds(3));
        }
        // Each new match gives up the last, so the player is never refused.
        foreach (var ticket in asked)
            Assert.NotNull((await Answer(ticket)).Match);

        // One fewer than the capacity, as the player above still holds a seat.
        var wave = Enumerable.Range(0, Capacity - 1).Select(_ => Ticket(Player())).ToList();
        Assert.All(wave, ticket => Assert.True(matchmaker.Enqueue(ticket, null)));
        game.Step();

        foreach (var ticket in wave)
            Assert.NotNull((await Answer(ticket)).Match);
        // The places are counted truly: the wave has filled the server.
        Assert.False(matchmaker.Enqueue(Ticket(Player()), null));
    }

    [Fact]
    public async Task A_request_whose_room_is_still_opening_is_answered_when_another_replaces_it()
    {
        var id = Guid.NewGuid();
        var (first, second) = (Ticket(Player(id)), Ticket(Player(id)));

        Assert.True(matchmaker.Enqueue(first, MatchModeName.TeamDeathmatch));
        Assert.True(matchmaker.Enqueue(second, MatchModeName.Domination));

        // The first room opens without its player, who must not wait for it.
        Assert.Equal(new Placement(null, "Another match was asked for."), await Answer(first));
        game.Step();
        Assert.Equal(MatchModeName.Domination, (await Answer(second)).Match?.MatchModeName);
    }

    [Fact]
    public async Task A_request_that_comes_as_the_server_stops_is_answered_at_once()
    {
        // The test's own Dispose disposes the matchmaker again, so a second call has to be
        // harmless.
        matchmaker.Dispose();
        var (queued, alone) = (Ticket(Player()), Ticket(Player()));

        // Still accepted: the caller learns of the stop from the ticket's answer and not from the
        // result. No step follows, so that answer cannot depend on a room.
        Assert.True(matchmaker.Enqueue(queued, MatchModeName.TeamDeathmatch));
        Assert.True(matchmaker.OpenPrivate(alone, new(MatchModeName.TeamDeathmatch, MapName.Farm, 9)));

        // No room of theirs would ever be opened, so their calls would wait for ever.
        Assert.Equal(new Placement(null, "The server is stopping."), await Answer(queued));
        Assert.Equal(new Placement(null, "The server is stopping."), await Answer(alone));
    }

    public void Dispose()
    {
        // The matchmaker goes first because it works on the server and the store, and the folder
        // last because the store keeps its database file in it.
        matchmaker.Dispose();
        game.Dispose();
        accounts.Dispose();
        folder.Delete(recursive: true);
    }

    private (GameServer, Matchmaker) Start(int capacity)
    {
        // The random generators have fixed seeds and the clock is fake, so a run can be repeated
        // exactly.
        var server = new GameServer(new() { PlayerCapacity = capacity }, clock, NullLogger.Instance);
        return (server, new(server, accounts, Catalog.Config, new(folder.FullName) { Time = clock }, new Random(1)));
    }

    private void Restart(int capacity)
    {
        // The old pair is stopped before its successor starts. The account store is kept and
        // serves the new matchmaker too.
        matchmaker.Dispose();
        game.Dispose();
        (game, matchmaker) = Start(capacity);
    }

    /// <summary>
    /// A fresh id makes this a different player each time; tests in which one player asks twice
    /// pass the id themselves.
    /// </summary>
    private static PlayerInfo Player(params OffensiveConsumableInfo[] stock) => Player(Guid.NewGuid(), stock);

    /// <summary>
    /// The stock goes in unchecked, which is how a test lists one grenade twice to make a room
    /// fail.
    /// </summary>
    private static PlayerInfo Player(Guid id, params OffensiveConsumableInfo[] stock) =>
        new(id, "Sam", 1, 0, [], new ConsumablesInfo(stock, []));

    private static Ticket Ticket(PlayerInfo player) => new(player, new Silent());

    private static Task<Placement> Answer(Ticket ticket)
    {
        // Asserted first so that a ticket left unanswered fails the test at once, where awaiting
        // it would hang.
        Assert.True(ticket.Placed.IsCompleted);
        return ticket.Placed;
    }

    /// <summary>
    /// Ignores what it is told, as these tests read the outcome from the ticket.
    /// </summary>
    private sealed class Silent : IGameHubObserver
    {
        public Task MatchMaked(MatchMakingResultData data) => Task.CompletedTask;

        public Task ReceiveGameState(ClientGameState gameState) => Task.CompletedTask;

        public Task DailyQuestCompleted(DailyQuestCompletedData data) => Task.CompletedTask;

        public Task ReceiveError(ApiErrorCode errorCode) => Task.CompletedTask;
    }
}
