/*
 * Fills the card of a locked character with the points it needs, and answers a click with a hint
 * that names the same number, not with a selection.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>The card of a character that the player does not have yet.</summary>
public sealed class CharacterInventoryLockedItemPresenter : BasePresenter<ICharacterSelectionItemView>
{
    public CharacterInventoryLockedItemPresenter(
        ICharacterSelectionItemView view,
        int requiredPoints,
        IScreensController screensController
    )
        : base(view)
    {
        Listen(
            handler => view.ButtonClicked += handler,
            handler => view.ButtonClicked -= handler,
            () => screensController.ShowHint(LocKeys.HintsKeys.PREBATTLE_CHARACTERS.Localized(requiredPoints))
        );
        // Cards are reused, so this one may still be in the unlocked state of its last character.
        view.SetInvetnoryLockStatus(isLocked: true, requiredPoints);
        view.Show();
    }
}
