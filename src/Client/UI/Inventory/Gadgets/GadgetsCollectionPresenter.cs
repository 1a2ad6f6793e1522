using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class GadgetsCollectionPresenter(
    IEquipCollectionView view,
    InventoryGadgets gadgets,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<GadgetName, InventoryGadget>(
        view,
        gadgets.DisplayedItems,
        (card, gadget) => new GadgetCollectionItemPresenter(card, gadget, gadgets.Select, attentionSource)
    );

public sealed class GadgetCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    IDisplayedGadget gadget,
    Action<GadgetName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : UpgradableCollectionItemPresenter<GadgetName>(
        view,
        new GadgetIconsFactory().GetSprite(gadget.Name),
        gadget,
        itemSelectedHandler,
        new GadgetAttentionTargetIdentity(gadget.Name),
        attentionSource
    );
