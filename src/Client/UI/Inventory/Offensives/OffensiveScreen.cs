/*
 * Bundles what the offensives page needs in a context record, which the factory builds from the
 * service provider, and has the screen turn that context into a view with its presenter.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

public sealed record OffensiveScreenContext(
    IScreensController ScreensController,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    Main Model,
    ShopScreenContextFactory ShopScreenContextFactory
) : IInventoryPageContext;

public sealed class OffensiveScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<OffensiveScreenContext>(services)
{
    public OffensiveScreenContext Create() => Build();
}

public sealed class OffensiveScreen : BaseScreen<OffensiveScreenContext>
{
    protected override void Create(OffensiveScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // The view is added to the screen while the arguments are evaluated, so it is already in
        // place when the presenter's constructor runs.
        AddDisposablePresenter(new OffensivePresenter(Add(new OffensiveView()), context));
    }
}
