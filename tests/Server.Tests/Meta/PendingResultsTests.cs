using Microsoft.Data.Sqlite;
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
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Tests.Meta;

/// <summary>Matches that end while the disk is full.</summary>
public sealed class PendingResultsTests : IDisposable
{
    private static readonly GameCatalog Catalog = GameCatalog.Build();
    private static readonly TimeSpan FirstJoinWait = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly FakeTimeProvider clock = new();
    private readonly GameServer game;
    private readonly AccountStore store;
    private readonly Disk disk;
    private readonly Matchmaker matchmaker;
    private readonly List<MatchReport> ended = [];

    public PendingResultsTests()
    {
        game = new(new() { PlayerCapacity = 10 }, clock, NullLogger.Instance);
        store = new(Path.Combine(folder.FullName, "accounts.db"), Catalog, clock, new Random(1));
        disk = new(store);
        var options = new LocalServerOptions(folder.FullName) { Time = clock, GatheringDelay = Gathering };
        matchmaker = new(game, disk, Catalog.Config, options, new Random(1));
        game.MatchFinished += ended.Add;
    }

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
        store.Change(player.Id, account => account.Record.DailyQuests.Current = [new() { Id = "Win_1", Goal = new() }]);
        var before = Progress(player.Id);

        disk.IsFull = true;
        var room = Play(player);
        Assert.True(matchmaker.Results.IsPending(player.Id, room));
        Assert.False(matchmaker.Results.IsPending(player.Id, Guid.NewGuid()));
        clock.Advance(PendingResults.Pause * 3);
        Assert.Equal(before, Progress(player.Id));

        disk.IsFull = false;
        if (writer == Writer.Pause)
            clock.Advance(PendingResults.Pause);
        else
            matchmaker.Results.WriteFor(player.Id);
        Assert.False(matchmaker.Results.IsPending(player.Id, room));
        var reward = store.Change(player.Id, account => account.ResultsOf(room)).Reward;

        // Asking again, and waiting on, settle nothing more.
        matchmaker.Results.WriteFor(player.Id);
        clock.Advance(PendingResults.Pause * 2);
        Assert.Equal(
            (
                before.Cash + reward.OfType<CashContent>().Single().Value,
                before.Experience + reward.OfType<ExperienceContent>().Single().Value,
                1
            ),
            Progress(player.Id)
        );
        Assert.Equal(["Win_1"], Assert.Single(player.Client.Completed).QuestIds);
    }

    [Fact]
    public void An_unreadable_account_is_not_kept_waiting_and_costs_the_others_nothing()
    {
        var (damaged, sound) = (SignUp("damaged"), SignUp("sound"));

        var room = Play(() => Record(damaged.Id, "{}"), damaged, sound);

        Assert.False(matchmaker.Results.IsPending(damaged.Id, room));
        Assert.Equal(1, Progress(sound.Id).Matches);
        Assert.Equal("{}", Record(damaged.Id));
    }

    public void Dispose()
    {
        matchmaker.Dispose();
        game.Dispose();
        store.Dispose();
        folder.Delete(recursive: true);
    }

    private (int Cash, int Experience, int Matches) Progress(Guid id) =>
        store.Change(
            id,
            account =>
                (account.Player.Cash, account.Record.Player.Level.TotalExperience, account.Player.MatchStats.Count)
        );

    /// <summary>The stored record of the account, or, given one, replaces it.</summary>
    private string Record(Guid id, string? replacement = null)
    {
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(folder.FullName, "accounts.db")};Pooling=False"
        );
        database.Open();
        using var command = database.CreateCommand();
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
        meanwhile();
        clock.Advance(Gathering);
        game.Step();
        clock.Advance(FirstJoinWait);
        game.Step();
        var room = Assert.Single(ended).RoomId;

        var results = new MatchResults { Winner = TeamNo.First };
        var records = new Dictionary<Guid, BattleRecord>();
        foreach (var (index, (id, _)) in players.Index())
        {
            results.Players[id] = new(id, (short)(index + 1)) { TeamNo = TeamNo.First, Kills = 4 };
            records[id] = new() { StayedToEnd = true };
        }
        matchmaker.Settle(new(room, MatchModeName.TeamDeathmatch, results, records));
        return room;
    }

    /// <summary>The real store, behind a disk that may take nothing more.</summary>
    private sealed class Disk(AccountStore store) : IAccountChanges
    {
        public volatile bool IsFull;

        public T Change<T>(Guid id, Func<Account, T> change) =>
            IsFull
                ? throw new UnwritableAccountsException(
                    "accounts.db",
                    new SqliteException("database or disk is full", 13)
                )
                : store.Change(id, change);
    }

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
