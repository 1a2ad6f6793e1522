/*
 * Starts a server that gives new accounts a rating of 400, and checks the league, check points and
 * rewards that follow from it.
 */
using Tarnvale.Server;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class StartingRatingTests : ServerTest
{
    private protected override LocalServerOptions Options => base.Options with { StartingRating = 400 };

    [Fact]
    public async Task A_server_told_to_start_accounts_rated_registers_a_player_of_that_league_with_its_rewards_to_collect()
    {
        // The second league opens at 200, and its check points lie 60 apart: 200, 260, 320, 380.
        var rating = Client.Player.GetPvpRating();
        // The rating of 400 has passed 380, the fourth check point of the second league and the
        // eighth in all.
        Assert.Equal(
            (400, 400, 2, 8),
            (rating.CurrentRating, rating.MaxRating, rating.CurrentLeague, rating.CurrentCheckPoint)
        );
        Assert.Equal([1], rating.CollectedCheckPointRewards);
        Assert.True(rating.CanCollectCheckPointReward(2));
        await AssertInStep();

        await using var second = await MetaSession.Open(Server.RouterUri, Clock, "second");
        Assert.Equal(400, second.Player.GetPvpRating().CurrentRating);
    }
}
