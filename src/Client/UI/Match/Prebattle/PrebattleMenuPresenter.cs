/*
 * Wires the bar above the character selection, where one button opens the pause menu and the other
 * runs an action given by the owner.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class PrebattleMenuPresenter : BasePresenter<IPrebattleMenuView>
{
    /// <summary>
    /// Does not show the view; DeploymentPresenter does that through ShowView.
    /// </summary>
    public PrebattleMenuPresenter(
        IPrebattleMenuView view,
        IScreensController screensController,
        Action characterSelectionEnabledHandler,
        Room room,
        BattlePauseScreenContextFactory battlePauseScreenContextFactory
    )
        : base(view)
    {
        // Despite the event's name this opens the pause menu, from which the settings are reached.
        // Nothing is closed here, as the bar belongs to a screen and not to a pop-up.
        Listen(
            handler => view.SettingsButtonClicked += handler,
            handler => view.SettingsButtonClicked -= handler,
            () =>
                screensController.EnqueuePopUp<BattlePauseScreen, BattlePauseSceenContext>(
                    battlePauseScreenContextFactory.Create(room)
                )
        );
        Listen(
            handler => view.SelectCharacterButtonClicked += handler,
            handler => view.SelectCharacterButtonClicked -= handler,
            characterSelectionEnabledHandler
        );
    }
}
