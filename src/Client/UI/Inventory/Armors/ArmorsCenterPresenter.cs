using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class ArmorsCenterPresenter(
    ArmorsCenterView view,
    InventoryArmors armors,
    IScreensController screensController,
    ArmorUpgradeScreenContextFactory upgradeContexts,
    IAttentionSource attentionSource
) : UpgradableCenterPresenter<ArmorName, InventoryArmor>(view, armors, screensController, attentionSource)
{
    protected override (AttentionTargetIdentity Upgrade, AttentionTargetIdentity Unlock) BadgesOf(ArmorName name) =>
        (new ArmorUpgradeAttentionTargetIdentity(name), new ArmorUnlockAttentionTargetIdentity(name));

    protected override BasePresenter CreateDetails(InventoryArmor item) =>
        new InventoryArmorDetailsPresenter(View.DetailsView, item);

    protected override void OpenUpgrade(InventoryArmor item) =>
        ScreensController.EnqueuePopUp<ArmorUpgradeScreen, ArmorUpgradeScreenContext>(upgradeContexts.Create(item));
}

public sealed class InventoryArmorDetailsPresenter(IInventoryItemDetailsView view, IDisplayedArmor armor)
    : InventoryItemDetailsPresenter(view, armor.NameKey, armor.Grade, armor.DisplayedStats);
