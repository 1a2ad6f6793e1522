/*
 * Fills the gadget list of the inventory with cards. The gadgets are read from the family once,
 * while the presenter is being constructed, so the cards keep the lock state and mark of that
 * moment. The factory lambda gives a card SelectGadget as its handler, which leads a pick back to
 * the model.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class GadgetsCollectionPresenter(
    IEquipCollectionView view,
    GadgetIconsFactory icons,
    InventoryGadgets gadgets,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<GadgetName, IDisplayedInventoryGadget>(
        view,
        gadgets.DisplayedGadgets,
        (card, gadget) => new GadgetCollectionItemPresenter(card, icons, gadget, gadgets.SelectGadget, attentionSource)
    );

public sealed class GadgetCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    GadgetIconsFactory icons,
    IDisplayedInventoryGadget gadget,
    Action<GadgetName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : UpgradableCollectionItemPresenter<GadgetName>(
        view,
        icons.GetSprite(gadget.Name),
        gadget,
        itemSelectedHandler,
        new GadgetAttentionTargetIdentity(gadget.Name),
        attentionSource
    );
