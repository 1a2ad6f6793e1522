/*
 * Binds a gadget to the generic upgrade presenters. The upgrade presenter supplies the title and
 * creates the presenter for the item card, while the details presenter is separate and has to be
 * attached by the screen.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class GadgetUpgradePresenter(
    IInventoryItemUpgradeView view,
    IScreensController screensController,
    IUpgradableGadget gadget
)
    : ItemUpgradePresenter<GadgetName>(
        view,
        screensController,
        gadget,
        LocKeys.PopUpKeys.UpgradeGadgetTitle,
        new UpgradableGadgetPresenter(view.ItemView, gadget)
    );

public sealed class UpgradableGadgetPresenter(IEquipmentCollectionItemView view, IDisplayedGadget gadget)
    : UpgradableItemPresenter<GadgetName>(view, new GadgetIconsFactory().GetSprite(gadget.Name), gadget);

/// <summary>
/// The gadget's skill is passed on, so the base can describe it, or show the no-skill text for
/// SkillName.Empty.
/// </summary>
public sealed class UpgradableGadgetDetailsPresenter(IUpgradableItemDetailsView view, IUpgradableGadget gadget)
    : UpgradableItemDetailsPresenter<GadgetName>(view, gadget, gadget.SkillName);
