/*
 * Holds the flow shared by the screens on which a character is picked. The constructor wires the
 * fight button, nests a menu and a selection presenter, and sets the button's first state.
 * Selections and finished cooldowns then come back to UpdateFightButton, and Fight hands the
 * chosen name to the selection handler. Subclasses can extend Fight and OnCharacterSelected.
 */
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

/// <summary>Lets the player choose a character and send it into the match. The room closes the screen once it has spawned.</summary>
public abstract class DeploymentPresenter<TView> : BasePresenter<TView>
    where TView : IDeploymentView
{
    private readonly CharacterSelectionModelProvider characterSelectionModel;
    private readonly CharacterSelectionHandler selectionHandler;
    private readonly CharacterSelectionPresenter selection;
    private readonly PrebattleMenuPresenter menu;

    protected DeploymentPresenter(
        TView view,
        IScreensController screensController,
        CharacterSelectionModelProvider characterSelectionModel,
        CharacterSelectionHandler selectionHandler,
        Room room,
        BattlePauseScreenContextFactory battlePauseScreenContextFactory
    )
        : base(view)
    {
        (this.characterSelectionModel, this.selectionHandler) = (characterSelectionModel, selectionHandler);
        Listen(
            handler => view.FightButtonClickedEvent += handler,
            handler => view.FightButtonClickedEvent -= handler,
            Fight
        );
        // A cooldown can run out while its character stays selected, and no selection would then
        // come in to enable the button.
        foreach (var character in characterSelectionModel.Characters)
            Listen(character.CooldownFinished, _ => UpdateFightButton());

        // ShowCharacterSelection uses the selection field, which is assigned only below, so the
        // menu may call it on a click but not while being constructed.
        menu = Nest(
            new PrebattleMenuPresenter(
                view.PrebattleMenuView,
                screensController,
                ShowCharacterSelection,
                room,
                battlePauseScreenContextFactory
            )
        );
        // OnCharacterSelected can be overridden, and PrebattlePresenter's version uses fields that
        // are set after this constructor, so the callback has to wait for a later selection.
        selection = Nest(
            new CharacterSelectionPresenter(
                view.CharacterSelectionView,
                characterSelectionModel,
                screensController,
                OnCharacterSelected
            )
        );
        ShowCharacterSelection();
        UpdateFightButton();
    }

    /// <summary>
    /// Needs a selected character, as First throws without one. The button is available only while
    /// a selected character is off cooldown.
    /// </summary>
    protected virtual void Fight() =>
        selectionHandler.OnSelected(
            characterSelectionModel.Characters.First(character => character.IsSelected).CharacterData.CharacterName
        );

    protected virtual void OnCharacterSelected(CharacterName name) => UpdateFightButton();

    private void ShowCharacterSelection()
    {
        selection.ShowView();
        menu.ShowView();
    }

    /// <summary>
    /// False for a selected character on cooldown, and also when none is selected.
    /// </summary>
    private void UpdateFightButton() =>
        View.IsFightButtonAvailable = characterSelectionModel.Characters.Any(character =>
            character.IsSelected && !character.IsOnCooldown
        );
}
