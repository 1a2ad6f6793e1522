/*
 * Opens the upgrade pop-up for one weapon. The factory combines that weapon with services into a
 * context, and the screen runs two presenters over a single view.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed record WeaponUpgradeScreenContext(IScreensController ScreensController, IUpgradableWeapon Weapon);

public sealed class WeaponUpgradeScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<WeaponUpgradeScreenContext>(services)
{
    public WeaponUpgradeScreenContext Create(IUpgradableWeapon weapon) => Build(weapon);
}

public sealed class WeaponUpgradeScreen : BaseScreen<WeaponUpgradeScreenContext>
{
    protected override void Create(WeaponUpgradeScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        var view = Add(new InventoryItemUpgradeView());
        AddDisposablePresenter(new WeaponUpgradePresenter(view, context.ScreensController, context.Weapon));
        // The upgrade presenter does not create this one, so the details panel would stay unfilled
        // without this line, and the screen registers it for disposal separately.
        AddDisposablePresenter(new UpgradableWeaponDetailsPresenter(view.DetailsView, context.Weapon));
    }
}
