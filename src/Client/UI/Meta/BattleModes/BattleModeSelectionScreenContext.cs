using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed record BattleModeSelectionScreenContext(
    Main Model,
    IScreensController ScreensController,
    IConfigurationsProvider ConfigurationsProvider,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    ShopScreenContextFactory ShopScreenContextFactory
);

public sealed class BattleModeSelectionScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<BattleModeSelectionScreenContext>(services)
{
    public BattleModeSelectionScreenContext Create() => Build();
}
