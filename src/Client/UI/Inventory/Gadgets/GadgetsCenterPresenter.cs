/*
 * Drives the centre of the gadget screen, where the selected gadget is shown with its picture,
 * stats and skill. The generic base gets the model and the change stream, and calls the overrides
 * here for what is particular to gadgets.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// The function reads the selection anew on each call, and the merged stream reports both a new
/// selection and a newly equipped gadget.
/// </summary>
public sealed class GadgetsCenterPresenter(
    IGadgetsCenterView view,
    InventoryGadgets gadgets,
    IScreensController screensController,
    GadgetUpgradeScreenContextFactory upgradeContexts,
    IAttentionSource attentionSource
)
    : UpgradableCenterPresenter<IGadgetsCenterView, GadgetName, InventoryGadget>(
        view,
        gadgets,
        () => gadgets.SelectedGadget,
        gadgets.SelectedGadgetUpdated.Merge(gadgets.EquippedGadgetUpdated),
        screensController,
        attentionSource
    )
{
    /// <summary>
    /// Upgrade and unlock have separate identities for the same name, so their badges can differ.
    /// </summary>
    protected override (AttentionTargetIdentity Upgrade, AttentionTargetIdentity Unlock) BadgesOf(GadgetName name) =>
        (new GadgetUpgradeAttentionTargetIdentity(name), new GadgetUnlockAttentionTargetIdentity(name));

    protected override void Present(InventoryGadget item)
    {
        View.SetGadget(item.Name);
        Nest(new GadgetDetailsPresenter(View.GadgetDetailsView, item));
    }

    protected override void OpenUpgrade(InventoryGadget item) =>
        ScreensController.EnqueuePopUp<GadgetUpgradeScreen, GadgetUpgradeScreenContext>(upgradeContexts.Create(item));
}

/// <summary>
/// Passes the skill as well as the stats, so the description plate has something to show.
/// </summary>
public sealed class GadgetDetailsPresenter(IInventoryItemDetailsView view, IDisplayedGadget gadget)
    : InventoryItemDetailsPresenter(view, gadget.NameKey, gadget.Grade, gadget.DisplayedStats, gadget.SkillName);
