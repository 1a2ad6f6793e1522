/*
 * Hands one item's flags, progress, click handlers and marker identities to three nested button
 * presenters, then shows their container. Each of them reads the same flags to settle its button's
 * visibility, so an owned item ends up with equip and upgrade, any other with unlock alone.
 * Nothing here listens for changes, so a new state needs a new presenter.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Offers to equip and to upgrade an item that the player has, and to unlock any other.</summary>
public sealed class InventoryUpgradableItemOperationsPresenter : BasePresenter<IInventoryItemOperationsView>
{
    /// <summary>
    /// The handlers come in the order equip, unlock, upgrade, but the identities as upgrade, then
    /// unlock. Swapped arguments of the same type would still compile.
    /// </summary>
    public InventoryUpgradableItemOperationsPresenter(
        IInventoryItemOperationsView view,
        Action itemEquipClickedHandler,
        Action itemUnlockClickedHandler,
        Action itemUpgradeClickedHandler,
        IAttentionSource attentionSource,
        AttentionTargetIdentity upgradeAttentionIdentity,
        AttentionTargetIdentity unlockAttentionIdentity,
        ItemAccesibilityFlags flags,
        UpgradeProgress progress
    )
        : base(view)
    {
        Nest(
            new InventoryItemUpgradeButtonPresenter(
                view.InventoryItemUpgradeButtonView,
                itemUpgradeClickedHandler,
                attentionSource,
                upgradeAttentionIdentity,
                flags,
                progress
            )
        );
        Nest(
            new InventoryItemUnlockButtonPresenter(
                view.InventoryItemUnlockButtonView,
                itemUnlockClickedHandler,
                attentionSource,
                unlockAttentionIdentity,
                flags
            )
        );
        Nest(new InventoryItemEquipButtonPresenter(view.InventoryItemEquipButtonView, itemEquipClickedHandler, flags));
        ShowView();
    }
}
