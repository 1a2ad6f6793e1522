using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

public sealed record InventoryScreenContext(
    ShopScreenContextFactory ShopScreenContextFactory,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    IScreensController ScreensController,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    Main Model
);

public sealed class InventoryScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<InventoryScreenContext>(services)
{
    public InventoryScreenContext Create() => Build();
}
