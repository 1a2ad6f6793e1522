/*
 * Tells the generic collection how to present an armor on a card. A choice made on a card goes to
 * InventoryArmors.SelectArmor and not straight to other presenters; the centre learns of it from
 * the model's SelectedArmorUpdated.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class ArmorsCollectionPresenter(
    IEquipCollectionView view,
    ArmorIconsFactory icons,
    InventoryArmors armors,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<ArmorName, IDisplayedInventoryArmor>(
        view,
        armors.DisplayedArmors,
        (card, armor) => new ArmorCollectionItemPresenter(card, icons, armor, armors.SelectArmor, attentionSource)
    );

/// <summary>
/// The sprite and the attention identity are worked out from the armor's name at construction, so
/// one presenter stays with one armor.
/// </summary>
public sealed class ArmorCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    ArmorIconsFactory icons,
    IDisplayedInventoryArmor armor,
    Action<ArmorName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : UpgradableCollectionItemPresenter<ArmorName>(
        view,
        icons.GetSprite(armor.Name),
        armor,
        itemSelectedHandler,
        new ArmorAttentionTargetIdentity(armor.Name),
        attentionSource
    );
