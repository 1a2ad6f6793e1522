/*
 * Bundles what the ladder screen and its cards need: the game state, the configurations, the
 * screen controller and the factories for the screens they lead to. The factory reads MetaGame
 * from Main at each Create and leaves the rest to Build.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed record RanksProgressScreenContext(
    MetaGame MetaGame,
    IScreensController ScreensController,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    RankUpScreenContextFactory RankUpScreenContextFactory,
    RewardScreenContextFactory RewardScreenContextFactory,
    IConfigurationsProvider ConfigurationsProvider
);

public sealed class RanksProgressScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<RanksProgressScreenContext>(services)
{
    public RanksProgressScreenContext Create() => Build(Service<Main>().MetaGame);
}
