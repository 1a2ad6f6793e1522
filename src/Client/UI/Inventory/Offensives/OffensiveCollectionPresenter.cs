/*
 * Fills the offensive list of the inventory with cards. The presentation data is computed once,
 * while the presenter is being constructed, and a card's handler is SelectOffensive, so a pick
 * goes straight to the model.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class OffensiveCollectionPresenter(
    IEquipCollectionView view,
    OffensiveIconFactory icons,
    InventoryOffensiveModelProvider offensives,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<OffensiveName, InventoryOffensivePresentationData>(
        view,
        offensives.GetPresentationData(),
        (card, offensive) =>
            new OffensiveCollectionItemPresenter(card, icons, offensive, offensives.SelectOffensive, attentionSource)
    );

/// <summary>
/// The name picks the sprite and also forms the attention identity, so a card's picture and its
/// attention mark refer to the same item.
/// </summary>
public sealed class OffensiveCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    OffensiveIconFactory icons,
    InventoryOffensivePresentationData offensive,
    Action<OffensiveName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : ConsumableCollectionItemPresenter<OffensiveName>(
        view,
        icons.GetSprite(offensive.Name),
        offensive,
        itemSelectedHandler,
        new OffensiveAttentionTargetIdentity(offensive.Name),
        attentionSource
    );
