/*
 * Opens the armor screen: the factory builds the context, and the screen creates the view and
 * hands both to ArmorsPresenter, which does the rest. The presenter is registered as disposable
 * with the screen.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

public sealed record ArmorScreenContext(
    IScreensController ScreensController,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    ArmorUpgradeScreenContextFactory ArmorUpgradeScreenContextFactory,
    Main Model,
    ShopScreenContextFactory ShopScreenContextFactory
) : IInventoryPageContext;

public sealed class ArmorsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<ArmorScreenContext>(services)
{
    /// <summary>
    /// Nothing is passed by hand, so the base has to obtain all the context's arguments.
    /// </summary>
    public ArmorScreenContext Create() => Build();
}

public sealed class ArmorsScreen : BaseScreen<ArmorScreenContext>
{
    protected override void Create(ArmorScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new ArmorsPresenter(Add(new ArmorsView()), context));
    }
}
