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
    private readonly FakeTimeProvider clock = new();
    private readonly GameServer game;
    private readonly AccountStore accounts;
    private readonly Matchmaker matchmaker;

    public MatchmakerTests()
    {
        game = new(new() { PlayerCapacity = 1 }, clock, NullLogger.Instance);
        accounts = new(Path.Combine(folder.FullName, "accounts.db"), Catalog, clock, new Random(1));
        matchmaker = new(game, accounts, Catalog.Config, new(folder.FullName) { Time = clock }, new Random(1));
    }

    [Fact]
    public void The_seats_of_a_room_that_cannot_be_opened_are_free_again()
    {
        // A stock that lists one grenade twice cannot be counted, so the room fails as it is opened.
        var grenades = new OffensiveConsumableInfo(OffensiveName.Grenade, SkillName.Grenade, 2);
        var broken = Player(grenades, grenades);
        var sound = Player(grenades);

        Assert.True(matchmaker.Enqueue(Ticket(broken), MatchModeName.TeamDeathmatch));
        Assert.False(matchmaker.Enqueue(Ticket(sound), MatchModeName.TeamDeathmatch));
        game.Step();

        Assert.True(matchmaker.Enqueue(Ticket(sound), MatchModeName.TeamDeathmatch));
        // A room that opens keeps its seats.
        game.Step();
        Assert.False(matchmaker.Enqueue(Ticket(Player(grenades)), MatchModeName.TeamDeathmatch));
    }

    public void Dispose()
    {
        matchmaker.Dispose();
        game.Dispose();
        accounts.Dispose();
        folder.Delete(recursive: true);
    }

    private static PlayerInfo Player(params OffensiveConsumableInfo[] stock) =>
        new(Guid.NewGuid(), "Sam", 1, 0, [], new ConsumablesInfo(stock, []));

    private static Ticket Ticket(PlayerInfo player) => new(player, new Silent());

    private sealed class Silent : IGameHubObserver
    {
        public Task MatchMaked(MatchMakingResultData data) => Task.CompletedTask;

        public Task ReceiveGameState(ClientGameState gameState) => Task.CompletedTask;

        public Task DailyQuestCompleted(DailyQuestCompletedData data) => Task.CompletedTask;

        public Task ReceiveError(ApiErrorCode errorCode) => Task.CompletedTask;
    }
}
