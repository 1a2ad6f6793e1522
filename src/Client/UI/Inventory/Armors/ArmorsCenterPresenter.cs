/*
 * Drives the centre of the armor screen, where the selected armor is shown with its picture and
 * stats. The generic base decides when to present, and this class supplies what differs for
 * armors: the badge identities, the content and the upgrade screen to open.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// The selection is passed as a function, so each read gets the armor selected at that moment.
/// Merging the two streams lets the base also hear of an armor being equipped while the selection
/// stays the same.
/// </summary>
public sealed class ArmorsCenterPresenter(
    IArmorsCenterView view,
    InventoryArmors armors,
    IScreensController screensController,
    ArmorUpgradeScreenContextFactory upgradeContexts,
    IAttentionSource attentionSource
)
    : UpgradableCenterPresenter<IArmorsCenterView, ArmorName, InventoryArmor>(
        view,
        armors,
        () => armors.SelectedArmor,
        armors.SelectedArmorUpdated.Merge(armors.EquippedArmorUpdated),
        screensController,
        attentionSource
    )
{
    protected override (AttentionTargetIdentity Upgrade, AttentionTargetIdentity Unlock) BadgesOf(ArmorName name) =>
        (new ArmorUpgradeAttentionTargetIdentity(name), new ArmorUnlockAttentionTargetIdentity(name));

    protected override void Present(InventoryArmor item)
    {
        View.SetArmorImage(item.Name);
        Nest(new InventoryArmorDetailsPresenter(View.InventoryArmorDetailsView, item));
    }

    /// <summary>
    /// The item itself goes into the context, so the upgrade screen works on the same object as
    /// this one.
    /// </summary>
    protected override void OpenUpgrade(InventoryArmor item) =>
        ScreensController.EnqueuePopUp<ArmorUpgradeScreen, ArmorUpgradeScreenContext>(upgradeContexts.Create(item));
}

public sealed class InventoryArmorDetailsPresenter(IInventoryItemDetailsView view, IDisplayedArmor armor)
    : InventoryItemDetailsPresenter(view, armor.NameKey, armor.Grade, armor.DisplayedStats);
