/*
 * Has the cheat view build its buttons for the given realtime behavior, then shows it, and closes
 * the popup through the screen controller when the view raises Close.
 */
using Tarnvale.Client.Networking;
using Tarnvale.Client.NewUI.Debugging;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.NewUI.Presenters;

public sealed class CheatsPopupPresenter : BasePresenter<ICheatsPopupView>
{
    public CheatsPopupPresenter(
        ICheatsPopupView view,
        RealtimeRunBehavior realtimeRunBehavior,
        IScreensController screenController
    )
        : base(view)
    {
        view.Setup(realtimeRunBehavior);
        // Both the subscribing and the unsubscribing half are passed, so the listener can be
        // detached again.
        Listen(handler => view.Close += handler, handler => view.Close -= handler, screenController.ClosePopUp);
        view.Show();
    }
}
