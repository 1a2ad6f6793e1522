using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class OffensiveCollectionPresenter(
    IEquipCollectionView view,
    InventoryOffensiveModelProvider offensives,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<OffensiveName, InventoryOffensivePresentationData>(
        view,
        offensives.GetPresentationData(),
        (card, offensive) => new OffensiveCollectionItemPresenter(card, offensive, offensives.Select, attentionSource)
    );

public sealed class OffensiveCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    InventoryOffensivePresentationData offensive,
    Action<OffensiveName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : ConsumableCollectionItemPresenter<OffensiveName>(
        view,
        new OffensiveIconFactory().GetSprite(offensive.Name),
        offensive,
        itemSelectedHandler,
        new OffensiveAttentionTargetIdentity(offensive.Name),
        attentionSource
    );
