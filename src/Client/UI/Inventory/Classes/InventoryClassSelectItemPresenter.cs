/*
 * Connects one class in the selector to the inventory model. The constructor subscribes to the
 * toggle, fills in the class and its selected state, then shows it as unlocked or as locked in one
 * of two ways, and makes the view visible last. A choice is reported to the handler from the
 * selector, which does the actual switch.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Offers a class that the army has; for any other, a click tells what it takes.</summary>
public sealed class InventoryClassSelectItemPresenter : BasePresenter<InventoryClassSelectItemView>
{
    public InventoryClassSelectItemPresenter(
        InventoryClassSelectItemView view,
        InventoryModelProvider inventoryModelProvider,
        Action<CharacterName> characterSelectedHandler,
        CharacterName itemCharacterName,
        IAttentionSource attentionSource,
        IScreensController screensController
    )
        : base(view)
    {
        Listen<bool>(
            h => view.SelectionChanged += h,
            h => view.SelectionChanged -= h,
            isOn =>
            {
                // Turning off is also reported, as when another class in the group is chosen, and
                // must not count as a choice.
                if (isOn)
                    characterSelectedHandler(itemCharacterName);
            }
        );
        view.DisplayForCharacter(itemCharacterName);
        view.SetSelected(itemCharacterName == inventoryModelProvider.SelectedCharacter.Name);
        // Ownership is decided by the model's characters and not by rating: a player with enough
        // rating may still lack the class.
        if (inventoryModelProvider.Characters.Any(character => character.Name == itemCharacterName))
            view.SetUnlocked();
        else
            Lock(
                inventoryModelProvider.CharacterConfiguration.GetRequiredPvpRatingForUnlock(itemCharacterName),
                inventoryModelProvider.CurrentPlayerRating,
                screensController
            );
        Nest(
            new AttentionMarkerPresenter(
                view.AttentionMarkerView,
                new CharacterAttentionTargetIdentity(itemCharacterName),
                attentionSource
            )
        );
        ShowView();
    }

    private void Lock(int requiredRatingToUnlock, int rating, IScreensController screensController)
    {
        // With 500 required, a rating of 499 is locked by rating and shows 500. A rating of 500
        // already meets the requirement, so the plain lock and the other hint are used.
        var isLockedByRating = rating < requiredRatingToUnlock;
        if (isLockedByRating)
            View.SetLockByLeague(requiredRatingToUnlock);
        else
            View.SetLockByInventory();
        var hint = isLockedByRating
            ? LocKeys.HintsKeys.INVENTORY_CHARACTER_LOCKED
            : LocKeys.HintsKeys.INVENTORY_CHARACTER_NOT_RECEIVED;
        // Subscribed only for a locked class, so clicking an owned one shows no hint.
        Listen(View.Clicked, _ => screensController.ShowHint(hint.Localized(requiredRatingToUnlock)));
    }
}
