using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class GadgetsCenterPresenter(
    GadgetsCenterView view,
    InventoryGadgets gadgets,
    IScreensController screensController,
    GadgetUpgradeScreenContextFactory upgradeContexts,
    IAttentionSource attentionSource
) : UpgradableCenterPresenter<GadgetName, InventoryGadget>(view, gadgets, screensController, attentionSource)
{
    protected override (AttentionTargetIdentity Upgrade, AttentionTargetIdentity Unlock) BadgesOf(GadgetName name) =>
        (new GadgetUpgradeAttentionTargetIdentity(name), new GadgetUnlockAttentionTargetIdentity(name));

    protected override BasePresenter CreateDetails(InventoryGadget item) =>
        new GadgetDetailsPresenter(View.DetailsView, item);

    protected override void OpenUpgrade(InventoryGadget item) =>
        ScreensController.EnqueuePopUp<GadgetUpgradeScreen, GadgetUpgradeScreenContext>(upgradeContexts.Create(item));
}

public sealed class GadgetDetailsPresenter(IInventoryItemDetailsView view, IDisplayedGadget gadget)
    : InventoryItemDetailsPresenter(view, gadget.NameKey, gadget.Grade, gadget.DisplayedStats, gadget.SkillName);
