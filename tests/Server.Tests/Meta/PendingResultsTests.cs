/*
 * Follows the result of a match from Settle to the player's account when the account cannot be
 * written at that moment. The matchmaker writes through Disk, which can be made to refuse; a
 * refused result is kept in matchmaker.Results and tried again after each pause or when WriteFor
 * is called for the player. The tests themselves read and change accounts through the store behind
 * Disk, so a full disk does not get in their way. Play takes players through a whole match, with
 * the fake clock and game.Step moving it on.
 */
using Microsoft.AspNetCore.SignalR;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData;
using Tarnvale.Server.Contracts.Data;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Meta.Web;
using Tarnvale.Server.Rooms;
using Tarnvale.TestSupport;

namespace Tarnvale.Server.Tests.Meta;

/// <summary>Matches that end while the disk is full.</summary>
public sealed class PendingResultsTests : IDisposable
{
    private static readonly GameCatalog Catalog = GameCatalog.Build();
    /// <summary>
    /// Play moves the clock on by this much so that a room to which nobody came gives up and ends.
    /// </summary>
    private static readonly TimeSpan FirstJoinWait = TimeSpan.FromMinutes(3);
    /// <summary>
    /// Given to the matchmaker as its gathering delay and waited out by the tests, so that both
    /// agree on when a room is opened.
    /// </summary>
    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly FakeTimeProvider clock = new();
    private readonly GameServer game;
    /// <summary>
    /// The same store that Disk wraps: calls made here succeed even while IsFull is set.
    /// </summary>
    private readonly AccountStore store;
    private readonly Disk disk;
    private readonly Matchmaker matchmaker;
    private readonly LocalServerOptions options;
    private readonly CapturedLogs logs = new();
    /// <summary>
    /// Filled by the server's MatchFinished event. The tests take the room's id from it and expect
    /// exactly one entry, so a test can play one match.
    /// </summary>
    private readonly List<MatchReport> ended = [];

    public PendingResultsTests()
    {
        game = new(new() { PlayerCapacity = 10 }, clock, NullLogger.Instance);
        store = new(Path.Combine(folder.FullName, "accounts.db"), Catalog, clock, new Random(1));
        disk = new(store);
        options = new(folder.FullName)
        {
            Time = clock,
            GatheringDelay = Gathering,
            Logging = logs,
        };
        // Gets the disk and not the store, so that its writes are the ones that fail.
        matchmaker = new(game, disk, Catalog.Config, options, new Random(1));
        game.MatchFinished += ended.Add;
    }

    /// <summary>
    /// What gets the kept result written once there is room again: the timer or a call of the
    /// player's own.
    /// </summary>
    public enum Writer
    {
        Pause,
        PlayersCall,
    }

    [Theory]
    [InlineData(Writer.Pause)]
    [InlineData(Writer.PlayersCall)]
    public void A_match_that_ends_on_a_full_disk_is_settled_once_the_disk_has_room(Writer writer)
    {
        var player = SignUp("device");
        // A quest that one win completes, so that the notice sent to the client can be counted at
        // the end.
        store.Change(player.Id, account => account.Record.DailyQuests.Current = [new() { Id = "Win_1", Goal = new() }]);
        var before = Progress(player.Id);

        disk.IsFull = true;
        var room = Play(player);
        Assert.True(matchmaker.Results.IsPending(player.Id, room));
        // A result is pending for one player and one room; a room that was never played must not
        // look like one.
        Assert.False(matchmaker.Results.IsPending(player.Id, Guid.NewGuid()));
        // Three retries come due while the disk is still full. They must neither drop the result
        // nor write a part of it.
        clock.Advance(PendingResults.Pause * 3);
        Assert.Equal(before, Progress(player.Id));

        disk.IsFull = false;
        // The clock stands still in the other case, so there the call alone must do the writing.
        if (writer == Writer.Pause)
            clock.Advance(PendingResults.Pause);
        else
            matchmaker.Results.WriteFor(player.Id);
        Assert.False(matchmaker.Results.IsPending(player.Id, room));
        var reward = store.Change(player.Id, account => account.ResultsOf(room)).Reward;

        // Asking again, and waiting on, settle nothing more.
        matchmaker.Results.WriteFor(player.Id);
        clock.Advance(PendingResults.Pause * 2);
        // The reward is added once and one match is counted, in spite of the failed tries, the
        // repeated call and the two further pauses.
        Assert.Equal(
            (
                before.Cash + reward.OfType<CashContent>().Single().Value,
                before.Experience + reward.OfType<ExperienceContent>().Single().Value,
                1
            ),
            Progress(player.Id)
        );
        // Told once as well, so the failed tries sent no notice of their own.
        Assert.Equal(["Win_1"], Assert.Single(player.Client.Completed).QuestIds);
    }

    [Fact]
    public void An_unreadable_account_is_not_kept_waiting_and_costs_the_others_nothing()
    {
        var (damaged, sound) = (SignUp("damaged"), SignUp("sound"));

        // The record is spoilt after both players are seated and before the match is settled, so
        // the failure falls in the settling and not in the enlisting.
        var room = Play(() => Record(damaged.Id, "{}"), damaged, sound);

        // Unlike a full disk, this failure would not pass with time, so the result is given up and
        // not kept.
        Assert.False(matchmaker.Results.IsPending(damaged.Id, room));
        Assert.Equal(1, Progress(sound.Id).Matches);
        // The damaged record stays as it was found and is not replaced by a new one.
        Assert.Equal("{}", Record(damaged.Id));
    }

    [Fact]
    public async Task The_result_screen_hears_that_a_kept_result_is_not_saved_yet_and_the_next_call_writes_it_first()
    {
        var player = SignUp("device");
        disk.IsFull = true;
        var room = Play(player);
        // The hub reads from the store itself, so the error expected below comes from the kept
        // result and not from a disk that refuses.
        var hub = new GameHub(
            store,
            matchmaker,
            options,
            new(NullLogger<GameHub>.Instance, clock),
            NullLogger<GameHub>.Instance
        )
        {
            Context = new Caller(player.Id),
        };

        // The screen asks again after an error; "no such match" would be false.
        Assert.Equal(ApiErrorCode.InternalServerError, (await hub.GetMatchResults(room)).Error?.Code);

        // The clock does not move from here on, so no timer can write the result before the filter
        // does.
        disk.IsFull = false;
        var call = new HubInvocationContext(
            hub.Context,
            new NoServices(),
            hub,
            typeof(GameHub).GetMethod(nameof(GameHub.GetMatchResults))!,
            [(Guid)room]
        );
        // The filter writes what is kept for the caller before it lets the call go on, so the same
        // call that makes it write already finds the reward.
        var answer = await new PendingResultsFilter(matchmaker).InvokeMethodAsync(
            call,
            async _ => await hub.GetMatchResults(room)
        );
        Assert.NotEmpty(Assert.IsType<ResponseOption<MatchResultsData>>(answer).Ok!.Data.Reward);
    }

    [Fact]
    public async Task A_player_with_nothing_kept_never_waits_for_the_writes_kept_for_others()
    {
        var (kept, other) = (SignUp("kept"), SignUp("other"));
        disk.IsFull = true;
        var room = Play(kept);
        disk.IsFull = false;

        // The first signals that the kept result's write has begun, the second holds that write
        // until the test lets it go.
        using var writing = new SemaphoreSlim(0);
        using var written = new SemaphoreSlim(0);
        disk.Writing = id =>
        {
            // Writes for other players pass, so the other player can be delayed only by waiting
            // for the kept one.
            if (id != kept.Id)
                return;
            writing.Release();
            // Bounded, so that a failing test ends instead of blocking for ever.
            written.Wait(TimeSpan.FromMinutes(1));
        };
        // The fake clock runs due timers inside Advance, on the calling thread. The write will
        // block there, so it needs a thread of its own.
        var retry = Task.Run(() => clock.Advance(PendingResults.Pause));
        Assert.True(await writing.WaitAsync(TimeSpan.FromMinutes(1)));

        // Every call of the other player asks first, while the kept result is being written.
        var asked = Task.Run(() =>
        {
            matchmaker.Results.WriteFor(other.Id);
            return matchmaker.Results.IsPending(other.Id, room);
        });
        // Runs on real time: if the other player's calls waited for the held write, the delay
        // would finish first.
        var first = await Task.WhenAny(asked, Task.Delay(TimeSpan.FromSeconds(20)));
        // Released before anything is asserted, so that a failure does not leave the write
        // blocked.
        written.Release();
        await retry;
        Assert.Same(asked, first);
        Assert.False(matchmaker.Results.IsPending(kept.Id, room));
    }

    [Fact]
    public void A_player_who_gives_up_a_seat_for_another_match_is_still_settled_for_the_first_as_a_leaver()
    {
        var player = SignUp("device");
        Assert.True(matchmaker.Enqueue(new(store.Change(player.Id, Lineup.Enlist), player.Client), null));
        clock.Advance(Gathering);
        game.Step();

        // Asking again gives up the seat; with nobody else to come, that room ends at once.
        Assert.True(matchmaker.Enqueue(new(store.Change(player.Id, Lineup.Enlist), player.Client), null));
        // Ends the room that was given up. The second request is still within its gathering time,
        // so a single room has been reported.
        game.Step();
        var left = Assert.Single(ended).RoomId;
        var results = new MatchResults { Winner = TeamNo.First };
        // The player's team wins, so what is missing below is missing for leaving and not for
        // losing.
        results.Players[player.Id] = new(player.Id, 1) { TeamNo = TeamNo.First };
        matchmaker.Settle(
            new(
                left,
                MatchModeName.TeamDeathmatch,
                results,
                new Dictionary<Guid, BattleRecord> { [player.Id] = new() { StayedToEnd = false } }
            )
        );

        Assert.Equal(1, Progress(player.Id).Matches);
        // The match is listed and counted, but without the results that a player who stayed would
        // be shown.
        Assert.Null(store.Change(player.Id, account => account.Record.Matches.Single().Results));
    }

    public enum Stopped
    {
        DiskHasRoom,
        DiskIsFull,
    }

    [Theory]
    [InlineData(Stopped.DiskHasRoom)]
    [InlineData(Stopped.DiskIsFull)]
    public void A_match_that_ends_as_the_server_stops_is_written_or_told_lost_and_never_kept_silently(Stopped how)
    {
        var player = SignUp("device");
        disk.IsFull = how == Stopped.DiskIsFull;

        // Dispose runs while the match is being played, so the settling comes after the stop, when
        // no later retry can be relied on.
        var room = Play(matchmaker.Results.Dispose, player);

        // Holds in both cases: a result called pending now would promise a write that nobody is
        // left to make.
        Assert.False(matchmaker.Results.IsPending(player.Id, room));
        disk.IsFull = false;
        Assert.Equal(how == Stopped.DiskHasRoom ? 1 : 0, Progress(player.Id).Matches);
        // The error is expected exactly when the result is lost, and it names the room and the
        // player, so the loss can be traced.
        Assert.Equal(
            how == Stopped.DiskIsFull,
            logs.Entries.Any(entry =>
                entry.Level == LogLevel.Error
                && entry.Text.Contains($"Room {room} was not settled for player {player.Id}")
            )
        );
    }

    public void Dispose()
    {
        // Users go before what they use: the matchmaker works on the server and the store, and the
        // store has its file in the folder.
        matchmaker.Dispose();
        game.Dispose();
        store.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Change serves as a read here. Experience is the total and not that within a level, so a
    /// reward can simply be added even if it brings a new level.
    /// </summary>
    private (int Cash, int Experience, int Matches) Progress(Guid id) =>
        store.Change(
            id,
            account =>
                (account.Player.Cash, account.Record.Player.Level.TotalExperience, account.Player.MatchStats.Count)
        );

    /// <summary>The stored record of the account, or, given one, replaces it.</summary>
    private string Record(Guid id, string? replacement = null)
    {
        // A connection of its own, beside the store's, can write text that the store would not.
        // Without pooling the file is let go on dispose, so that the folder can be deleted.
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(folder.FullName, "accounts.db")};Pooling=False"
        );
        database.Open();
        using var command = database.CreateCommand();
        // RETURNING makes the update answer with the record too, so both commands can be read as
        // one scalar.
        command.CommandText = replacement is null
            ? "SELECT record FROM accounts WHERE id = $id"
            : "UPDATE accounts SET record = $record WHERE id = $id RETURNING record";
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$record", replacement ?? "");
        return (string)command.ExecuteScalar()!;
    }

    private (Guid Id, Observer Client) SignUp(string device)
    {
        store.Register(device, "NO");
        // The id is taken from the sign-in, the way a client would get it; a device registered a
        // line earlier must be known, hence the two assertions against null.
        return (store.Authenticate(store.SignIn(device)!)!.Value, new());
    }

    /// <summary>
    /// Seats the players in one room, lets it end with nobody come, and settles it as a win that they stayed for.
    /// </summary>
    private Guid Play(params (Guid Id, Observer Client)[] players) => Play(() => { }, players);

    /// <param name="meanwhile">What happens while the match is played.</param>
    private Guid Play(Action meanwhile, params (Guid Id, Observer Client)[] players)
    {
        foreach (var (id, client) in players)
            Assert.True(matchmaker.Enqueue(new(store.Change(id, Lineup.Enlist), client), MatchModeName.TeamDeathmatch));
        // Falls after the players are seated and before their room opens, so whatever it breaks is
        // met by the settling.
        meanwhile();
        clock.Advance(Gathering);
        // Time alone does nothing to a room. This step opens it once the gathering is over, and
        // the step after the join wait ends it.
        game.Step();
        clock.Advance(FirstJoinWait);
        game.Step();
        var room = Assert.Single(ended).RoomId;

        var results = new MatchResults { Winner = TeamNo.First };
        var records = new Dictionary<Guid, BattleRecord>();
        foreach (var (index, (id, _)) in players.Index())
        {
            // Numbers in the match start at 1. All players are put on the winning team, whatever
            // team the room gave them.
            results.Players[id] = new(id, (short)(index + 1)) { TeamNo = TeamNo.First, Kills = 4 };
            records[id] = new() { StayedToEnd = true };
        }
        // The report is made up here, since nobody joined the real room; just its id is taken
        // over, which ties the result to the match that the players were seated for.
        matchmaker.Settle(new(room, MatchModeName.TeamDeathmatch, results, records));
        return room;
    }

    /// <summary>The real store, behind a disk that may take nothing more.</summary>
    private sealed class Disk(AccountStore store) : IAccountChanges
    {
        /// <summary>
        /// Volatile because a retry may read it on another thread than the one that sets it.
        /// </summary>
        public volatile bool IsFull;

        /// <summary>Told of each write that the disk takes, before it is made.</summary>
        public Action<Guid> Writing { get; set; } = _ => { };

        public T Change<T>(Guid id, Func<Account, T> change)
        {
            // Thrown before the change is run, so the account is untouched. Code 13 is SQLite's
            // own for a full database or disk.
            if (IsFull)
                throw new UnwritableAccountsException(
                    "accounts.db",
                    new SqliteException("database or disk is full", 13)
                );
            // Called before the store is entered, so that a callback that blocks holds up this
            // write and not the store.
            Writing(id);
            return store.Change(id, change);
        }
    }

    private sealed class Caller(Guid playerId) : HubCallerContext
    {
        public override string ConnectionId => "connection";
        /// <summary>
        /// The id is given here alone, as there is no signed-in principal, so the player has to be
        /// found by this.
        /// </summary>
        public override string? UserIdentifier => playerId.ToString();
        public override System.Security.Claims.ClaimsPrincipal? User => null;
        public override IDictionary<object, object?> Items { get; } = new Dictionary<object, object?>();
        public override Microsoft.AspNetCore.Http.Features.IFeatureCollection Features { get; } =
            new Microsoft.AspNetCore.Http.Features.FeatureCollection();
        public override CancellationToken ConnectionAborted => CancellationToken.None;

        public override void Abort() { }
    }

    /// <summary>
    /// The invocation context asks for a provider, and this one has nothing to offer.
    /// </summary>
    private sealed class NoServices : IServiceProvider
    {
        public object? GetService(Type serviceType) => null;
    }

    /// <summary>
    /// Keeps the quest notices, so that a test can tell one from two, and lets the other messages
    /// go.
    /// </summary>
    private sealed class Observer : IGameHubObserver
    {
        public List<DailyQuestCompletedData> Completed { get; } = [];

        public Task MatchMaked(MatchMakingResultData data) => Task.CompletedTask;

        public Task ReceiveGameState(ClientGameState gameState) => Task.CompletedTask;

        public Task DailyQuestCompleted(DailyQuestCompletedData data)
        {
            Completed.Add(data);
            return Task.CompletedTask;
        }

        public Task ReceiveError(ApiErrorCode errorCode) => Task.CompletedTask;
    }
}
