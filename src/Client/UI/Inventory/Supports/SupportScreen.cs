/*
 * Opens the supports page. The factory builds the context from the service provider, and the
 * screen then creates the view and hands both to the page's presenter, which it registers for
 * disposal.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

public sealed record SupportScreenContext(
    IScreensController ScreensController,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    Main Model,
    ShopScreenContextFactory ShopScreenContextFactory
) : IInventoryPageContext;

public sealed class SupportScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<SupportScreenContext>(services)
{
    public SupportScreenContext Create() => Build();
}

public sealed class SupportScreen : BaseScreen<SupportScreenContext>
{
    protected override void Create(SupportScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // Add returns the view it was given, so the presenter works on the same instance that the
        // screen holds.
        AddDisposablePresenter(new SupportPresenter(Add(new SupportView()), context));
    }
}
