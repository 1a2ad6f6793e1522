/*
 * Opens the upgrade screen for one armor. The factory wraps the armor in a context, and the screen
 * creates a single view and attaches two presenters to it, for the upgrade and for the details.
 * Both get the same armor object.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed record ArmorUpgradeScreenContext(IScreensController ScreensController, IUpgradableArmor Armor);

public sealed class ArmorUpgradeScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<ArmorUpgradeScreenContext>(services)
{
    /// <summary>
    /// Only the armor is given here; the context's other argument is left to the base factory,
    /// which holds the service provider.
    /// </summary>
    public ArmorUpgradeScreenContext Create(IUpgradableArmor armor) => Build(armor);
}

public sealed class ArmorUpgradeScreen : BaseScreen<ArmorUpgradeScreenContext>
{
    protected override void Create(ArmorUpgradeScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        var view = Add(new InventoryItemUpgradeView());
        AddDisposablePresenter(new ArmorUpgradePresenter(view, context.ScreensController, context.Armor));
        AddDisposablePresenter(new UpgradableArmorDetailsPresenter(view.DetailsView, context.Armor));
    }
}
