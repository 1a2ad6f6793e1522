/*
 * Turns the skins model's presentation data into cards in the grid. The base collection gets the
 * data and a function that makes the presenter of a card, and that presenter is given
 * SelectCharacterSkin as its handler, so a pick goes straight to the model.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// GetPresentationData is called once, at construction. ItemFamilyPresenter.Build makes a new
/// presenter, and so asks for the data again.
/// </summary>
public sealed class CharacterSkinsCollectionPresenter(
    IEquipCollectionView view,
    CharacterSkinsIconsFactory icons,
    InventoryCharacterSkinsModelProvider skins,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<CharacterSkinName, InventoryCharacterSkinPresentationData>(
        view,
        skins.GetPresentationData(),
        (card, skin) =>
            new CharacterSkinCollectionItemPresenter(card, icons, skin, skins.SelectCharacterSkin, attentionSource)
    );

public sealed class CharacterSkinCollectionItemPresenter : LockableIventoryItemPresenter<CharacterSkinName>
{
    /// <summary>
    /// The attention target is made from the skin's own name, which ties the card's badge to that
    /// one skin.
    /// </summary>
    public CharacterSkinCollectionItemPresenter(
        IEquipmentCollectionItemView view,
        CharacterSkinsIconsFactory icons,
        InventoryCharacterSkinPresentationData skin,
        Action<CharacterSkinName> itemSelectedHandler,
        IAttentionSource attentionSource
    )
        : base(
            view,
            icons.GetSprite(skin.Name),
            skin,
            itemSelectedHandler,
            new CharacterSkinAttentionTargetIdentity(skin.Name),
            attentionSource
        )
    {
        SetStats(skin.Grade, power: 0);
        SetupWithoutCards(skin, skin.NameKey.Localized());
        view.SetLeftCornerLayoutActive(false);
    }
}
