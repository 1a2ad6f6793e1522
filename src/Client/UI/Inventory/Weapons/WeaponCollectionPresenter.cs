/*
 * Turns the weapons of the inventory into cards of the collection. Each card gets an item
 * presenter that finds the icon by name, reports a choice through SelectWeapon and carries an
 * attention identity for that weapon.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class WeaponCollectionPresenter(
    IEquipCollectionView view,
    WeaponIconsFactory icons,
    InventoryWeapons weapons,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<WeaponName, IDisplayedInventoryWeapon>(
        view,
        weapons.DisplayedWeapons,
        (card, weapon) => new WeaponCollectionItemPresenter(card, icons, weapon, weapons.SelectWeapon, attentionSource)
    );

/// <summary>
/// The weapon object itself is passed on, while its icon and identity are fixed by its name at
/// construction.
/// </summary>
public sealed class WeaponCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    WeaponIconsFactory icons,
    IDisplayedInventoryWeapon weapon,
    Action<WeaponName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : UpgradableCollectionItemPresenter<WeaponName>(
        view,
        icons.GetSprite(weapon.Name),
        weapon,
        itemSelectedHandler,
        new WeaponAttentionTargetIdentity(weapon.Name),
        attentionSource
    );
