using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Lets the player try any skin on, held or not.</summary>
public sealed class CharacterSkinsCenterPresenter(
    ICharacterSkinsCenterView view,
    CharacterCreator characterCreator,
    InventoryCharacterSkinsModelProvider skins
)
    : EquipOnlyCenterPresenter<ICharacterSkinsCenterView, InventoryCharacterSkinsModelProvider, CharacterSkinName>(
        view,
        skins
    )
{
    protected override void Present(CharacterSkinName name)
    {
        var wearing = Family.SelectedCharacter.ToCharacterPreviewData() with { CharacterSkinName = name };
        Nest(new CharacterPreviewPresenter(View.CharacterPreviewView, characterCreator, wearing));
    }
}
