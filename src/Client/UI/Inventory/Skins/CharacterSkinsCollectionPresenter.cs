using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class CharacterSkinsCollectionPresenter(
    IEquipCollectionView view,
    InventoryCharacterSkinsModelProvider skins,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<CharacterSkinName, InventoryCharacterSkinPresentationData>(
        view,
        skins.GetPresentationData(),
        (card, skin) => new CharacterSkinCollectionItemPresenter(card, skin, skins.Select, attentionSource)
    );

public sealed class CharacterSkinCollectionItemPresenter : LockableIventoryItemPresenter<CharacterSkinName>
{
    public CharacterSkinCollectionItemPresenter(
        IEquipmentCollectionItemView view,
        InventoryCharacterSkinPresentationData skin,
        Action<CharacterSkinName> itemSelectedHandler,
        IAttentionSource attentionSource
    )
        : base(
            view,
            new CharacterSkinsIconsFactory().GetSprite(skin.Name),
            skin,
            itemSelectedHandler,
            new CharacterSkinAttentionTargetIdentity(skin.Name),
            attentionSource,
            skin.NameKey.Localized()
        )
    {
        view.SetLeftCornerLayoutActive(false);
        view.SwitchProgressBar(false);
    }
}
