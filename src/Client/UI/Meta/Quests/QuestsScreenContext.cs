/*
 * Carries what the quests screen needs to open; Create takes no arguments and leaves the filling
 * of the record to Build in the base factory.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed record QuestsScreenContext(
    IScreensController ScreensController,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    RewardScreenContextFactory RewardScreenContextFactory,
    Main Model
);

public sealed class QuestsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<QuestsScreenContext>(services)
{
    public QuestsScreenContext Create() => Build();
}
