/*
 * Carries the data for the outcome banner and for the screen after it: the statistics, connection
 * and meta game are only passed along by the banner's presenter.
 */
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

public sealed record MatchResultNotificationScreenContext(
    MatchResult MatchResult,
    IMatchStatsProvider MatchStatsProvider,
    IScreensController ScreensController,
    DetailedMatchResultScreenContextFactory EndBattleScreenContextFactory,
    IDisconnectable ConnectionProvider,
    MetaGame MetaGame,
    MainCameraManager CameraManager,
    MapName MapName
);

public sealed class MatchResultNotificationScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<MatchResultNotificationScreenContext>(services)
{
    /// <summary>
    /// The five values that belong to this match come from the caller. The screens controller, the
    /// camera manager and the next screen's factory are left for Build to supply.
    /// </summary>
    public MatchResultNotificationScreenContext Create(
        MatchResult matchResult,
        IMatchStatsProvider matchStatsProvider,
        IDisconnectable connectionProvider,
        MetaGame metaGame,
        MapName mapName
    ) => Build(matchResult, matchStatsProvider, connectionProvider, metaGame, mapName);
}
