/*
 * Shows the selected weapon in the centre of its page and opens its upgrade pop-up. The base
 * presenter receives the weapons, a delegate for the current selection and the merged updates; the
 * overrides supply the badges, the picture with details, and the pop-up.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// Selection and equip updates are merged because equipping can change what the centre shows while
/// the selected weapon stays the same.
/// </summary>
public sealed class WeaponsCenterPresenter(
    IWeaponsCenterView view,
    InventoryWeapons weapons,
    IScreensController screensController,
    WeaponUpgradeScreenContextFactory upgradeContexts,
    IAttentionSource attentionSource
)
    : UpgradableCenterPresenter<IWeaponsCenterView, WeaponName, InventoryWeapon>(
        view,
        weapons,
        () => weapons.SelectedWeapon,
        weapons.SelectedWeaponUpdated.Merge(weapons.EquippedWeaponUpdated),
        screensController,
        attentionSource
    )
{
    protected override (AttentionTargetIdentity Upgrade, AttentionTargetIdentity Unlock) BadgesOf(WeaponName name) =>
        (new WeaponUpgradeAttentionTargetIdentity(name), new WeaponUnlockAttentionTargetIdentity(name));

    protected override void Present(InventoryWeapon item)
    {
        View.SetWeaponImage(item.Name);
        Nest(new InventoryWeaponDetailsPresenter(View.InventoryWeaponDetailsView, item));
    }

    /// <summary>
    /// The context takes the selected item itself, so the pop-up upgrades the same object that the
    /// inventory holds.
    /// </summary>
    protected override void OpenUpgrade(InventoryWeapon item) =>
        ScreensController.EnqueuePopUp<WeaponUpgradeScreen, WeaponUpgradeScreenContext>(upgradeContexts.Create(item));
}

public sealed class InventoryWeaponDetailsPresenter(IInventoryItemDetailsView view, IDisplayedWeapon weapon)
    : InventoryItemDetailsPresenter(view, weapon.NameKey, weapon.Grade, weapon.DisplayedStats, weapon.SkillName);
