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
    // chances of the bots beside the first player and of those against them, and stay between a half and twice: five
    // newcomers would otherwise meet a bot that never hits.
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
    [InlineData(new[] { 0, 0, 0, 0, 0 }, MatchModeName.Domination, 2, 0.5)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0 }, MatchModeName.TeamDeathmatch, 1, 0.5)]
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

    // The second league opens at 200 and the ladder's top is 2130. A new account may be given a rating to start with, and
    // a ladder may have one league.
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(0, false, 50, 0.25)]
    [InlineData(0, false, 90_000, 1)]
    [InlineData(100, false, 100, 0)]
    [InlineData(100, false, 150, 0.5)]
    [InlineData(100, false, 0, 0)]
    [InlineData(0, true, 0, 0)]
    [InlineData(0, true, 1065, 0.5)]
    [InlineData(0, true, 2130, 1)]
    public void A_player_is_expected_to_add_more_as_the_rating_rises_from_where_it_starts(
        int start,
        bool oneLeague,
        int rating,
        double share
    )
    {
        var config = GameCatalog.Build().Config;
        config.PvpLeaguesConfig.Rating.InitialValue = start;
        if (oneLeague)
            config.PvpLeaguesConfig.CheckPoints.ForEach(point => point.LeagueLevel = 1);

        Assert.Equal(share, new Lineup(config, new Random(0)).ExpectedShare(rating), 0.0001);
    }

    [Fact]
    public void A_ladder_that_rises_no_higher_than_the_start_counts_every_player_as_a_whole_bot()
    {
        var config = GameCatalog.Build().Config;
        config.PvpLeaguesConfig.CheckPoints.RemoveRange(1, config.PvpLeaguesConfig.CheckPoints.Count - 1);

        Assert.Equal(1, new Lineup(config, new Random(0)).ExpectedShare(0));
    }

    private static float HitChance(Seat bot) =>
        Assert.IsType<BotCharacterInfo>(bot.Player.Characters.Single()).HitChance;
}
