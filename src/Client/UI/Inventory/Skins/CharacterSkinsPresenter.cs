/*
 * Supplies the skins screen's list and centre. Both get Items.CharacterSkinsModelProvider, through
 * which a pick in the list reaches the centre.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// The base constructor already calls both overrides through Build, so they use only View, Context
/// and Items, which are set by then.
/// </summary>
public sealed class CharacterSkinsPresenter(ICharacterSkinsView view, CharacterSkinsScreenContext context)
    : ItemFamilyPresenter<ICharacterSkinsView, CharacterSkinsScreenContext>(view, context)
{
    protected override BasePresenter CreateCollection() =>
        new CharacterSkinsCollectionPresenter(
            View.EquipCollectionView,
            View.CharacterSkinsIconsFactory,
            Items.CharacterSkinsModelProvider,
            AttentionSource
        );

    protected override BasePresenter CreateCenter() =>
        new CharacterSkinsCenterPresenter(
            View.CharacterSkinsCenterView,
            Context.CharacterCreator,
            Items.CharacterSkinsModelProvider
        );
}
