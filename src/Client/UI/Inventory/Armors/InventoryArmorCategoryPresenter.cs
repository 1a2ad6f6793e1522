/*
 * Shows the equipped armor in its inventory category; Prepend puts the armor equipped at
 * construction ahead of later changes, so the view need not wait for the first change.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryArmorCategoryPresenter(
    IInventoryArmorCategoryView view,
    InventoryArmors armors,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<ArmorName>(
        view,
        armors.EquippedArmorUpdated.Prepend(armors.EquippedArmor),
        view.ArmorIconsFactory,
        new ArmorsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
