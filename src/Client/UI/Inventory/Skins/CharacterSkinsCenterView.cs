using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface ICharacterSkinsCenterView : IEquipOnlyCenterView
{
    ICharacterPreviewView CharacterPreviewView { get; }
}

public sealed class CharacterSkinsCenterView : View, ICharacterSkinsCenterView
{
    private readonly InventoryItemEquipButtonView equipButtonView = new(Palette.Amber);

    public CharacterSkinsCenterView()
    {
        Add(new Spotlight(1100).CenterAt(Anchor.Center, y: 80));
        CharacterPreviewView = Add(new CharacterPreviewView().Fill(0, -Space.L, 0, 96));
        Add(equipButtonView.At(Anchor.Bottom)).Button.Clicked += () => EquipButtonClicked?.Invoke();
    }

    public event Action? EquipButtonClicked;

    public ICharacterPreviewView CharacterPreviewView { get; }

    public void SetEquipButtonState(ItemAccesibilityFlags flags) => equipButtonView.SetButtonStateForConsumable(flags);
}
