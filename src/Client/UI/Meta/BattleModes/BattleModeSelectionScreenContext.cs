using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed record BattleModeSelectionScreenContext(
    Main Model,
    IGameplayConfiguration GameplayConfiguration,
    IScreensController ScreensController,
    IConfigurationsProvider ConfigurationsProvider,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    ChangeNameScreenContextFactory ChangeNameScreenContextFactory,
    ShopScreenContextFactory ShopScreenContextFactory
);

public sealed class BattleModeSelectionScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<BattleModeSelectionScreenContext>(services)
{
    public BattleModeSelectionScreenContext Create() => Build();
}
