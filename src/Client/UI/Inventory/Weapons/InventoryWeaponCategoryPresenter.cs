/*
 * Shows the equipped weapon in the inventory's weapon category, with an attention identity tied to
 * the character. The weapon equipped at construction is prepended, so a subscriber gets a value
 * before the first change.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryWeaponCategoryPresenter(
    IInventoryWeaponCategoryView view,
    InventoryWeapons weapons,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<WeaponName>(
        view,
        weapons.EquippedWeaponUpdated.Prepend(weapons.EquippedWeapon),
        view.WeaponIconsFactory,
        new WeaponsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
