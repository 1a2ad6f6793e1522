using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class WeaponCollectionPresenter(
    IEquipCollectionView view,
    InventoryWeapons weapons,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<WeaponName, InventoryWeapon>(
        view,
        weapons.DisplayedItems,
        (card, weapon) => new WeaponCollectionItemPresenter(card, weapon, weapons.Select, attentionSource)
    );

public sealed class WeaponCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    IDisplayedWeapon weapon,
    Action<WeaponName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : UpgradableCollectionItemPresenter<WeaponName>(
        view,
        new WeaponIconsFactory().GetSprite(weapon.Name),
        weapon,
        itemSelectedHandler,
        new WeaponAttentionTargetIdentity(weapon.Name),
        attentionSource
    );
