using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class CharacterSkinsPresenter(CharacterSkinsView view, CharacterSkinsScreenContext context)
    : ItemFamilyPresenter<CharacterSkinsCenterView, CharacterSkinsScreenContext>(view, context)
{
    protected override BasePresenter CreateCollection() =>
        new CharacterSkinsCollectionPresenter(
            View.EquipCollectionView,
            Items.CharacterSkinsModelProvider,
            AttentionSource
        );

    protected override BasePresenter CreateCenter() =>
        new CharacterSkinsCenterPresenter(View.CenterView, Context.CharacterCreator, Items.CharacterSkinsModelProvider);
}
