using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryGadgetCategoryPresenter(
    IInventoryCategoryView view,
    InventoryGadgets gadgets,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<GadgetName>(
        view,
        gadgets,
        new GadgetIconsFactory(),
        new GadgetsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
