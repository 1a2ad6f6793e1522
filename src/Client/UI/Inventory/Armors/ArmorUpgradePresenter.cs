/*
 * Binds an armor to the generic upgrade presenters. The upgrade presenter creates the one for the
 * item card itself and hands it to its base, while the details presenter has to be created
 * separately by whoever builds the screen.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class ArmorUpgradePresenter(
    IInventoryItemUpgradeView view,
    IScreensController screensController,
    IUpgradableArmor armor
)
    : ItemUpgradePresenter<ArmorName>(
        view,
        screensController,
        armor,
        LocKeys.PopUpKeys.UpgradeArmorTitle,
        new UpgradableArmorPresenter(view.ItemView, armor)
    );

public sealed class UpgradableArmorPresenter(IEquipmentCollectionItemView view, IDisplayedArmor armor)
    : UpgradableItemPresenter<ArmorName>(view, new ArmorIconsFactory().GetSprite(armor.Name), armor);

/// <summary>
/// No skill is passed, so the base gets null and hides the description plate.
/// </summary>
public sealed class UpgradableArmorDetailsPresenter(IUpgradableItemDetailsView view, IUpgradableArmor armor)
    : UpgradableItemDetailsPresenter<ArmorName>(view, armor);
