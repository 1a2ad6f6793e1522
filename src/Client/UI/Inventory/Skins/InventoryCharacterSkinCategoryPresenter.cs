using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryCharacterSkinCategoryPresenter(
    IInventoryCategoryView view,
    InventoryCharacterSkinsModelProvider skins,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<CharacterSkinName>(
        view,
        skins,
        new CharacterSkinsIconsFactory(),
        new CharacterSkinsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
