/*
 * Connects the pause menu's three buttons to the pop-up queue. Resume only closes the menu, while
 * settings and leave each queue their own pop-up and then close this one. The room is not touched
 * here, only passed on to the leave dialog.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Match;

public sealed class BattlePausePresenter : BasePresenter<IBattlePauseView>
{
    public BattlePausePresenter(
        IBattlePauseView view,
        IScreensController screensController,
        SettingsScreenContextFactory settingsScreenContextFactory,
        BattleLeaveConfirmScreenContextFactory battleLeaveConfirmScreenContextFactory,
        Room room
    )
        : base(view)
    {
        Listen(
            handler => view.ResumeButtonClicked += handler,
            handler => view.ResumeButtonClicked -= handler,
            screensController.ClosePopUp
        );
        Listen(
            handler => view.SettingsButtonClicked += handler,
            handler => view.SettingsButtonClicked -= handler,
            OpenSettings
        );
        Listen(
            handler => view.LeaveButtonClicked += handler,
            handler => view.LeaveButtonClicked -= handler,
            AskToLeave
        );
        // Comes after the listeners, so that no click can arrive unheard.
        view.Show();

        // The next pop-up is queued first, so that the battle display never takes the input in between.
        void OpenSettings()
        {
            screensController.EnqueuePopUp<SettingsScreen, SettingsScreenContext>(
                settingsScreenContextFactory.Create([SettingsTabName.Main])
            );
            screensController.ClosePopUp();
        }

        void AskToLeave()
        {
            // The context is built at the click and carries the room, which the dialog needs both
            // to disconnect and to build a new pause menu if the player stays.
            screensController.EnqueuePopUp<BattleLeaveConfirmScreen, BattleLeaveConfirmScreenContext>(
                battleLeaveConfirmScreenContextFactory.Create(room)
            );
            screensController.ClosePopUp();
        }
    }
}
