/*
 * Shows the selected character in the skin picked from the list. The base presenter receives the
 * model's stream of selection updates, and Present passes the picked skin to the view and nests a
 * preview for it.
 */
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
        skins,
        skins.SelectedCharacterSkinUpdated
    )
{
    protected override void Present()
    {
        var name = Family.SelectedCharacterSkin.Name;
        View.SetCharacterSkin(name);
        // The with expression alters a copy of the preview data, so trying a skin on does not
        // equip it.
        var wearing = Family.SelectedCharacter.ToCharacterPreviewData() with { CharacterSkinName = name };
        Nest(new CharacterPreviewPresenter(View.CharacterPreviewView, characterCreator, wearing));
    }
}
