using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class WeaponsCenterPresenter(
    WeaponsCenterView view,
    InventoryWeapons weapons,
    IScreensController screensController,
    WeaponUpgradeScreenContextFactory upgradeContexts,
    IAttentionSource attentionSource
) : UpgradableCenterPresenter<WeaponName, InventoryWeapon>(view, weapons, screensController, attentionSource)
{
    protected override (AttentionTargetIdentity Upgrade, AttentionTargetIdentity Unlock) BadgesOf(WeaponName name) =>
        (new WeaponUpgradeAttentionTargetIdentity(name), new WeaponUnlockAttentionTargetIdentity(name));

    protected override BasePresenter CreateDetails(InventoryWeapon item) =>
        new InventoryWeaponDetailsPresenter(View.DetailsView, item);

    protected override void OpenUpgrade(InventoryWeapon item) =>
        ScreensController.EnqueuePopUp<WeaponUpgradeScreen, WeaponUpgradeScreenContext>(upgradeContexts.Create(item));
}

public sealed class InventoryWeaponDetailsPresenter(IInventoryItemDetailsView view, IDisplayedWeapon weapon)
    : InventoryItemDetailsPresenter(view, weapon.NameKey, weapon.Grade, weapon.DisplayedStats, weapon.SkillName);
