/*
 * Shows the skin slot of a character card, its main picture. The presenter sets the skin name, and
 * the view fetches the icon for it.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ICharacterSelectionSkinView : IEquipmentPartView
{
    CharacterSkinName SkinName { get; set; }
}

public sealed class CharacterSelectionSkinView() : EquipmentPartView(iconInset: 2), ICharacterSelectionSkinView
{
    private readonly CharacterSkinsIconsFactory iconsFactory = new();

    public CharacterSkinName SkinName
    {
        get;
        set => ChangeIcon(ref field, value);
    }

    /// <summary>
    /// The lock flag is left out, so a locked skin keeps its picture.
    /// </summary>
    protected override Sprite GetIcon() => iconsFactory.GetSprite(SkinName);
}

/// <summary>
/// The hint tells about the character, not the skin: title and description both come from the
/// character's name.
/// </summary>
public sealed class CharacterSelectionSkinPresenter : EquipmentPartPresenter
{
    public CharacterSelectionSkinPresenter(
        ICharacterSelectionSkinView view,
        CharacterSkinName skinName,
        Grade grade,
        CharacterName charName
    )
        : base(view, grade, LocKeys.GetCharacterNameKey(charName), LocKeys.GetCharacterDescriptionKey(charName)) =>
        view.SkinName = skinName;
}
