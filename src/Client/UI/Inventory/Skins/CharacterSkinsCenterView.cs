/*
 * Lays out the centre of the skins page with a spotlight, a character preview over it and an equip
 * button at the bottom. It remembers the skin last given to SetCharacterSkin, since the button's
 * click carries no name.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface ICharacterSkinsCenterView : IEquipOnlyCenterView<CharacterSkinName>
{
    ICharacterPreviewView CharacterPreviewView { get; }

    void SetCharacterSkin(CharacterSkinName name);
}

public sealed class CharacterSkinsCenterView : View, ICharacterSkinsCenterView
{
    private readonly InventoryItemEquipButtonView equipButtonView = new(Palette.Amber);
    private CharacterSkinName characterSkinName;

    public CharacterSkinsCenterView()
    {
        // Added first so that the light lies behind the character.
        Add(new Spotlight(1100).CenterAt(Anchor.Center, y: 80));
        CharacterPreviewView = Add(new CharacterPreviewView().Fill(0, -Space.L, 0, 96));
        // The field is read at the click, not when the handler is attached, so this one
        // subscription serves whichever skin is set later.
        Add(equipButtonView.At(Anchor.Bottom)).Button.Clicked += () => EquipButtonClicked?.Invoke(characterSkinName);
    }

    public event Action<CharacterSkinName>? EquipButtonClicked;

    public ICharacterPreviewView CharacterPreviewView { get; }

    public void SetCharacterSkin(CharacterSkinName name) => characterSkinName = name;

    public void SetEquipButtonState(ItemAccesibilityFlags flags) => equipButtonView.SetButtonStateForConsumable(flags);
}
