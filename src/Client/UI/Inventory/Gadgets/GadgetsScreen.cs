/*
 * Opens the gadget page as a screen. The factory builds the context, which carries the model and
 * the factories for the screens reachable from here, and the screen then joins a new view and that
 * context in a GadgetsPresenter.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

public sealed record GadgetsScreenContext(
    IScreensController ScreensController,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    GadgetUpgradeScreenContextFactory GadgetUpgradeScreenContextFactory,
    Main Model,
    ShopScreenContextFactory ShopScreenContextFactory
) : IInventoryPageContext;

public sealed class GadgetsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<GadgetsScreenContext>(services)
{
    public GadgetsScreenContext Create() => Build();
}

public sealed class GadgetsScreen : BaseScreen<GadgetsScreenContext>
{
    protected override void Create(GadgetsScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // The view is added to the screen first, because the presenter is built on what Add
        // returns.
        AddDisposablePresenter(new GadgetsPresenter(Add(new GadgetsView()), context));
    }
}
