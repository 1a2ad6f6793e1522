/*
 * Wires the two answers of the leave dialog: yes closes the pop-up and disconnects the room, no
 * puts a newly built pause menu in its place.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleLeaveConfirmPresenter : BasePresenter<IBattleLeaveConfirmView>
{
    public BattleLeaveConfirmPresenter(
        IBattleLeaveConfirmView view,
        IScreensController screensController,
        Room room,
        BattlePauseScreenContextFactory battlePauseScreenContextFactory
    )
        : base(view)
    {
        Listen(
            handler => view.LeaveYesButtonClicked += handler,
            handler => view.LeaveYesButtonClicked -= handler,
            Leave
        );
        Listen(
            handler => view.LeaveNoButtonClicked += handler,
            handler => view.LeaveNoButtonClicked -= handler,
            ReturnToPause
        );
        // Shown last, when both answers are already wired.
        view.Show();

        void Leave()
        {
            screensController.ClosePopUp();
            room.Disconnect(DisconnectReason.ManualDisconnect);
        }

        void ReturnToPause()
        {
            // Queued before the close, as in BattlePausePresenter, so that the pause menu follows
            // this dialog without a gap in which the match takes the input.
            screensController.EnqueuePopUp<BattlePauseScreen, BattlePauseSceenContext>(
                battlePauseScreenContextFactory.Create(room)
            );
            screensController.ClosePopUp();
        }
    }
}
