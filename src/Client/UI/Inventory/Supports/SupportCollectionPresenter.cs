using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class SupportCollectionPresenter(
    IEquipCollectionView view,
    InventorySupportModelProvider supports,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<SupportName, InventorySupportPresentationData>(
        view,
        supports.GetPresentationData(),
        (card, support) => new SupportCollectionItemPresenter(card, support, supports.Select, attentionSource)
    );

public sealed class SupportCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    InventorySupportPresentationData support,
    Action<SupportName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : ConsumableCollectionItemPresenter<SupportName>(
        view,
        new SupportIconsFactory().GetSprite(support.Name),
        support,
        itemSelectedHandler,
        new SupportAttentionTargetIdentity(support.Name),
        attentionSource
    );
