/*
 * Gives the shared upgrade presenters their weapon parts: the title, the icon and the skill name.
 * WeaponUpgradePresenter creates the card presenter itself, but the details presenter stands apart
 * and must be created by the caller.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class WeaponUpgradePresenter(
    IInventoryItemUpgradeView view,
    IScreensController screensController,
    IUpgradableWeapon weapon
)
    : ItemUpgradePresenter<WeaponName>(
        view,
        screensController,
        weapon,
        LocKeys.PopUpKeys.UpgradeWeaponTitle,
        new UpgradableWeaponPresenter(view.ItemView, weapon)
    );

/// <summary>
/// The view's interface exposes no icon factory, so one is created here for this sprite.
/// </summary>
public sealed class UpgradableWeaponPresenter(IEquipmentCollectionItemView view, IDisplayedWeapon weapon)
    : UpgradableItemPresenter<WeaponName>(view, new WeaponIconsFactory().GetSprite(weapon.Name), weapon);

public sealed class UpgradableWeaponDetailsPresenter(IUpgradableItemDetailsView view, IUpgradableWeapon weapon)
    : UpgradableItemDetailsPresenter<WeaponName>(view, weapon, weapon.SkillName);
