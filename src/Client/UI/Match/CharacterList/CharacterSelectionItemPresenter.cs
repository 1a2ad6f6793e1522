/*
 * Binds one selectable character to its card. Selection and cooldown flow from the model to the
 * view, and a click only hands the character's name to the given handler. The skin, weapon and
 * gadget get nested presenters of their own.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

/// <summary>The card of a character that the player may field.</summary>
public sealed class CharacterSelectionItemPresenter : BasePresenter<ICharacterSelectionItemView>
{
    public CharacterSelectionItemPresenter(
        ICharacterSelectionItemView view,
        ISelectableCharacter character,
        Action<CharacterName> itemSelectedHandler
    )
        : base(view)
    {
        var data = character.CharacterData;
        Listen(
            handler => view.ButtonClicked += handler,
            handler => view.ButtonClicked -= handler,
            () => itemSelectedHandler(data.CharacterName)
        );
        Listen(character.SelectionChanged, isSelected => view.IsSelected = isSelected);
        Listen(character.CooldownRemainingUpdated, ShowCooldown);
        Listen(character.CooldownFinished, _ => view.IsOnCooldown = false);

        Nest(
            new CharacterSelectionSkinPresenter(
                view.CharacterSkinView,
                data.CharacterSkinName,
                data.CharacterSkinGrade,
                data.CharacterName
            )
        );
        Nest(new CharacterSelectionWeaponPresenter(view.WeaponView, data.WeaponName, data.WeaponGrade));
        Nest(new CharacterSelectionGadgetPresenter(view.GadgetView, data.GadgetName, data.GadgetGrade));

        // The card comes from a pool and may still show its last character, so the states that the
        // listeners keep up to date are also set once from the model.
        view.IsSelected = character.IsSelected;
        view.IsOnCooldown = character.IsOnCooldown;
        ShowCooldown(character.CooldownRemaining);
        view.LockReasonLabelText = LocKeys.BattleKeys.LockedRank.Localized();
        // The unlocked case leaves the selection and cooldown set above as they are; the locked
        // one would switch both marks off.
        view.SetInvetnoryLockStatus(isLocked: false, pointsRequired: 0);
        view.Show();
    }

    /// <summary>
    /// The cast drops the fraction, so 3.9 seconds left reads as 3.
    /// </summary>
    private void ShowCooldown(float seconds) =>
        View.CooldownLabelText = LocKeys.BattleKeys.RespawnCooldown.Localized((int)seconds);
}
