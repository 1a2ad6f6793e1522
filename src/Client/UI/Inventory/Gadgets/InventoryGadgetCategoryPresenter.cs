/*
 * Feeds the gadget tile of the inventory with the equipped gadget's name. The update stream does
 * not replay past values, so the current name is prepended to give the tile something to show at
 * once.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryGadgetCategoryPresenter(
    IInventoryGadgetCategoryView view,
    InventoryGadgets gadgets,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<GadgetName>(
        view,
        gadgets.EquippedGadgetUpdated.Prepend(gadgets.EquippedGadget),
        view.GadgetIconsFactory,
        new GadgetsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
