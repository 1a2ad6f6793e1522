/*
 * Checks how the match result model fetches a reward that the server is slow to give, and what it
 * tells the screen. Each test scripts the hub's answers, starts HandleMatchResults and lets the
 * rig's clock run; both events go into one Recording, so their order is checked too.
 */
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Tests.UI;

public sealed class MatchRewardTests : IDisposable
{
    private const string Call = "GetMatchResults";

    private readonly MetaRig rig = new();
    private readonly MatchStatsProvider stats = new(1, TeamNo.First, Guid.NewGuid());
    private readonly DetailedMatchResultModelProvider model;
    private readonly Recording seen;

    public MatchRewardTests()
    {
        MatchLog.ListenToClient();
        model = new(rig.Start(), stats);
        seen = new Recording()
            .Of(stats.StatsUpdated, _ => "figures")
            .Of(model.MatchRewardReceived, reward => $"{reward.Count()} to show");
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(false, "figures, 1 to show")]
    [InlineData(true, "1 to show")]
    public void A_late_answer_grants_the_reward_once_even_if_the_screen_has_closed(bool isClosed, string told)
    {
        var cash = rig.Game.Player.Cash;
        rig.Hub.Fail<MatchResultsData>(Call, default);
        var fetch = model.HandleMatchResults();
        // Set after the first call has failed, this answer meets the second. Its two contents give
        // one to show, and a closed screen hears no figures although the reward is still granted.
        rig.Hub.Succeed(Call, () => new MatchResultsData { Reward = [new AdTokenContent(1), new CashContent(70)] });
        if (isClosed)
            model.Dispose();

        // The retry waits longer than this, so nothing may be granted yet.
        rig.World.Run(1.9f);
        Assert.Equal(cash, rig.Game.Player.Cash);
        rig.World.Await(fetch);

        Assert.Equal((cash + 70, 2), (rig.Game.Player.Cash, rig.Hub.Count(Call)));
        Assert.Equal(told, string.Join(", ", seen));
    }

    [Fact]
    public void Ten_refusals_are_each_logged_and_end_the_fetch()
    {
        rig.Hub.Fail<MatchResultsData>(Call, default);

        rig.World.Await(model.HandleMatchResults());

        Assert.Equal((10, 10), (rig.Hub.Count(Call), MatchLog.Client.Count("Get match results error.")));
        Assert.Empty(seen);
    }
}
