using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Tests.Meta;

public sealed class LineupTests
{
    private static readonly GameConfig Config = GameCatalog.Build().Config;

    // The second league opens at a rating of 200, where a player counts as a whole bot. The two factors multiply the hit
    // chances of the bots beside the first player and of those against them.
    [Theory]
    [InlineData(new[] { 0 }, MatchModeName.TeamDeathmatch, 1.1180, 0.8944)]
    [InlineData(new[] { 0 }, MatchModeName.Domination, 1.5625, 0.64)]
    [InlineData(new[] { 0 }, MatchModeName.Assault, 1.5625, 0.64)]
    [InlineData(new[] { 100 }, MatchModeName.Domination, 1.2346, 0.81)]
    [InlineData(new[] { 200 }, MatchModeName.Domination, 1, 1)]
    [InlineData(new[] { 90_000 }, MatchModeName.TeamDeathmatch, 1, 1)]
    [InlineData(new[] { 0, 0 }, MatchModeName.Domination, 1, 1)]
    [InlineData(new[] { 0, 500 }, MatchModeName.Domination, 1.5625, 0.64)]
    [InlineData(new[] { 0 }, null, 1, 1)]
    public void The_bots_make_up_for_what_the_players_are_expected_to_add(
        int[] ratings,
        MatchModeName? mode,
        double ours,
        double theirs
    )
    {
        PlayerInfo[] players =
        [
            .. ratings.Select(rating => new PlayerInfo(
                Guid.NewGuid(),
                $"Rated {rating}",
                1,
                rating,
                [],
                new ConsumablesInfo([], [])
            )),
        ];
        for (var seed = 0; seed < 5; seed++)
        {
            var bots = MatchModes.PlayersPerMatch - players.Length;
            var plain = new Lineup(Config, new Random(seed)).Seat(players, bots, evenFor: null);
            var evened = new Lineup(Config, new Random(seed)).Seat(players, bots, mode);

            Assert.Equal(
                plain.Select(seat => (seat.Player.Nickname, seat.Team)),
                evened.Select(seat => (seat.Player.Nickname, seat.Team))
            );
            foreach (var (before, after) in plain.Zip(evened).Where(pair => pair.First.IsBot))
            {
                var factor = after.Team == evened[0].Team ? ours : theirs;
                Assert.Equal(factor * HitChance(before), HitChance(after), 0.0005);
            }
        }
    }

    private static float HitChance(Seat bot) =>
        Assert.IsType<BotCharacterInfo>(bot.Player.Characters.Single()).HitChance;
}
