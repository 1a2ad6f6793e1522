using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class ArmorsCollectionPresenter(
    IEquipCollectionView view,
    InventoryArmors armors,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<ArmorName, InventoryArmor>(
        view,
        armors.DisplayedItems,
        (card, armor) => new ArmorCollectionItemPresenter(card, armor, armors.Select, attentionSource)
    );

public sealed class ArmorCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    IDisplayedArmor armor,
    Action<ArmorName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : UpgradableCollectionItemPresenter<ArmorName>(
        view,
        new ArmorIconsFactory().GetSprite(armor.Name),
        armor,
        itemSelectedHandler,
        new ArmorAttentionTargetIdentity(armor.Name),
        attentionSource
    );
