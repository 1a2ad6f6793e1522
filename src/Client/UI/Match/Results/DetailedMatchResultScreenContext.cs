/*
 * Carries what the detailed results screen needs: the caller passes the outcome, statistics,
 * connection and meta game, and Build supplies the screens controller and the reward screen's
 * factory.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

public sealed record DetailedMatchResultScreenContext(
    MatchResult MatchResult,
    IScreensController ScreensController,
    IDisconnectable ConnectionProvider,
    IMatchStatsProvider MatchStatsProvider,
    MetaGame MetaGame,
    RewardScreenContextFactory RewardScreenContextFactory
);

public sealed class DetailedMatchResultScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<DetailedMatchResultScreenContext>(services)
{
    /// <summary>
    /// The arguments are not in the record's order, so Build cannot be pairing them by position.
    /// </summary>
    public DetailedMatchResultScreenContext Create(
        MatchResult matchResult,
        IMatchStatsProvider matchStatsProvider,
        IDisconnectable connectionProvider,
        MetaGame metaGame
    ) => Build(matchResult, matchStatsProvider, connectionProvider, metaGame);
}
