using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryWeaponCategoryPresenter(
    IInventoryCategoryView view,
    InventoryWeapons weapons,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<WeaponName>(
        view,
        weapons,
        new WeaponIconsFactory(),
        new WeaponsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
