using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryArmorCategoryPresenter(
    IInventoryCategoryView view,
    InventoryArmors armors,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<ArmorName>(
        view,
        armors,
        new ArmorIconsFactory(),
        new ArmorsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
