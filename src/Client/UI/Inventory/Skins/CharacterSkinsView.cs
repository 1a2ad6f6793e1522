/*
 * Adapts the family screen to skins with a title key, a centre type and the icon factory for the
 * list's cards.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface ICharacterSkinsView : IItemFamilyView
{
    ICharacterSkinsCenterView CharacterSkinsCenterView { get; }
    CharacterSkinsIconsFactory CharacterSkinsIconsFactory { get; }
}

public sealed class CharacterSkinsView()
    : ItemFamilyView<CharacterSkinsCenterView>("Inventory/Category_Skins"),
        ICharacterSkinsView
{
    /// <summary>
    /// The centre the base class made, under the interface that CharacterSkinsCenterPresenter
    /// takes.
    /// </summary>
    public ICharacterSkinsCenterView CharacterSkinsCenterView => CenterView;
    public CharacterSkinsIconsFactory CharacterSkinsIconsFactory { get; } = new();
}
