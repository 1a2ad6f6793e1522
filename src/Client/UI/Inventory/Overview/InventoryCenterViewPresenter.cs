/*
 * Keeps the overview's centre on the selected character. Present redraws the preview and the total
 * power, once at construction and again on each SelectedCharacterUpdated. The presenters for the
 * details and the power view are nested once and stay, and the details presenter follows the same
 * event by itself.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>The chosen character in 3D, with its stats and the power of what it carries.</summary>
public sealed class InventoryCenterViewPresenter : BasePresenter<IInventoryCenterView>
{
    private readonly CharacterCreator characterCreator;
    private CharacterPreviewPresenter? characterPreviewPresenter;

    public InventoryCenterViewPresenter(
        IInventoryCenterView view,
        CharacterCreator characterCreator,
        InventoryModelProvider inventoryModelProvider
    )
        : base(view)
    {
        this.characterCreator = characterCreator;
        Listen(inventoryModelProvider.SelectedCharacterUpdated, Present);
        Present(inventoryModelProvider.SelectedCharacter);
        Nest(new InventoryCharacterDetailsPresenter(view.CharacterDetailsView, inventoryModelProvider));
        Nest(new InventoryCenterPowerPresenter(view.InventoryCenterPowerView));
    }

    /// <summary>
    /// Adds the five powers first and rounds once, so fractions count: five items of 10.4 give 52,
    /// where rounding each would give 50. An exact half goes to the even number.
    /// </summary>
    private static int GetTotalPower(Character character) =>
        (int)
            MathF.Round(
                character.CurrentArmor.Power
                    + character.CurrentGadget.Power
                    + character.CurrentWeapon.Power
                    + character.CurrentOffensive.Power
                    + character.CurrentSupport.Power
            );

    private void Present(Character character)
    {
        // Removes just the previous preview, because clearing NestedPresenters would also drop the
        // details and power presenters from the constructor. On the first call there is none to
        // remove.
        if (characterPreviewPresenter is not null)
            NestedPresenters.Remove(characterPreviewPresenter);
        characterPreviewPresenter = Nest(
            new CharacterPreviewPresenter(
                View.CharacterPreviewView,
                characterCreator,
                character.ToCharacterPreviewData()
            )
        );
        View.InventoryCenterPowerView.SetPower(GetTotalPower(character));
    }
}
