/*
 * Opens the weapons page. The factory builds the context, including the factory for the upgrade
 * pop-up's context, from the service provider. The screen then creates the view and registers its
 * presenter for disposal.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

public sealed record WeaponsScreenContext(
    IScreensController ScreensController,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    WeaponUpgradeScreenContextFactory WeaponUpgradeScreenContextFactory,
    Main Model,
    ShopScreenContextFactory ShopScreenContextFactory
) : IInventoryPageContext;

public sealed class WeaponsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<WeaponsScreenContext>(services)
{
    public WeaponsScreenContext Create() => Build();
}

public sealed class WeaponsScreen : BaseScreen<WeaponsScreenContext>
{
    protected override void Create(WeaponsScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // Add returns the view it was given, so presenter and screen share one instance.
        AddDisposablePresenter(new WeaponsPresenter(Add(new WeaponsView()), context));
    }
}
