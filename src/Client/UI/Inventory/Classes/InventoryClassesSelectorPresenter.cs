/*
 * Fills the selector from the character configuration and handles the choice of a class. Entries
 * join one toggle group, get a nested presenter and share one handler, which updates the model and
 * then switches the screen.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Lists every class, owned or not. On whichever screen one is chosen, its overview opens.</summary>
public sealed class InventoryClassesSelectorPresenter : CollectionPresenter<InventoryClassSelectItemView>
{
    public InventoryClassesSelectorPresenter(
        IInventoryClassesSelectorView view,
        InventoryModelProvider inventoryModelProvider,
        IScreensController screensController,
        InventoryScreenContextFactory inventoryScreenContextFactory,
        IAttentionSource attentionSource
    )
        : base(view)
    {
        // Resets the group silently, so that clearing it is not reported as a change.
        view.ToggleGroup.SetAllOff(notify: false);
        foreach (var name in inventoryModelProvider.CharacterConfiguration.GetExisting())
        {
            var item = view.Add();
            // Done before the presenter is created, since its constructor already sets the
            // selected state.
            item.SetToggleGroup(view.ToggleGroup);
            Nest(
                new InventoryClassSelectItemPresenter(
                    item,
                    inventoryModelProvider,
                    CharacterSelectedEventHandler,
                    name,
                    attentionSource,
                    screensController
                )
            );
        }
        ShowView();

        void CharacterSelectedEventHandler(CharacterName characterName)
        {
            // The model must change first, so that the context for the new screen is created with
            // the chosen character already selected.
            inventoryModelProvider.SelectCharacter(characterName);
            screensController.SwitchTo<InventoryScreen, InventoryScreenContext>(inventoryScreenContextFactory.Create());
        }
    }
}
