/*
 * Shows the selected character's name, description and stats in the general item details view, at
 * construction and on each SelectedCharacterUpdated. The description goes into the skill label,
 * while the view's own description part is switched off.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryCharacterDetailsPresenter : BasePresenter<IInventoryItemDetailsView>
{
    public InventoryCharacterDetailsPresenter(
        IInventoryItemDetailsView view,
        InventoryModelProvider inventoryModelProvider
    )
        : base(view)
    {
        Listen(inventoryModelProvider.SelectedCharacterUpdated, UpdateDetails);
        UpdateDetails(inventoryModelProvider.SelectedCharacter);
        view.SetDescriptionViewActive(false);
        ShowView();
    }

    private void UpdateDetails(Character character)
    {
        View.NameLabelText = LocKeys.GetCharacterNameKey(character.Name).Localized();
        View.SkillDescriptionLabelText = LocKeys.GetCharacterDescriptionKey(character.Name).Localized();
        // Only the stats presenter is nested here, so clearing drops just that of the previous
        // character. Anything nested to last would be lost on the next update.
        NestedPresenters.Clear();
        Nest(new InventoryStatsCollectionPresenter(View.StatsCollectionView, character.DisplayedStats));
    }
}
