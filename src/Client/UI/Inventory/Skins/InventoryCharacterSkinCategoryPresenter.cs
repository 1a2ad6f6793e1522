/*
 * Feeds the skins category with the name of the equipped skin, its icons and the character's
 * attention target.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// Prepend emits once on subscription, so the current skin shows without waiting for a change.
/// </summary>
public sealed class InventoryCharacterSkinCategoryPresenter(
    IInventoryCharacterSkinCategoryView view,
    InventoryCharacterSkinsModelProvider skins,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<CharacterSkinName>(
        view,
        skins.EquippedCharacterSkinUpdated.Prepend(Unit.Default).Select(_ => skins.EquippedCharacterSkin.Name),
        view.SkinIconFactory,
        new CharacterSkinsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
