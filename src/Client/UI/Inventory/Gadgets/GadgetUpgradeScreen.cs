/*
 * Opens the upgrade screen for one gadget. The factory puts the gadget in a context, and the
 * screen adds one view that two presenters share: one runs the upgrade, the other fills the view's
 * details part.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed record GadgetUpgradeScreenContext(IScreensController ScreensController, IUpgradableGadget Gadget);

public sealed class GadgetUpgradeScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<GadgetUpgradeScreenContext>(services)
{
    /// <summary>
    /// The screens controller is not passed here; the base factory has to supply it.
    /// </summary>
    public GadgetUpgradeScreenContext Create(IUpgradableGadget gadget) => Build(gadget);
}

public sealed class GadgetUpgradeScreen : BaseScreen<GadgetUpgradeScreenContext>
{
    protected override void Create(GadgetUpgradeScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        var view = Add(new InventoryItemUpgradeView());
        AddDisposablePresenter(new GadgetUpgradePresenter(view, context.ScreensController, context.Gadget));
        AddDisposablePresenter(new UpgradableGadgetDetailsPresenter(view.DetailsView, context.Gadget));
    }
}
