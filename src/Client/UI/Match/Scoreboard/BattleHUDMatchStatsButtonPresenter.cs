/*
 * Passes the view's press and release events on as ButtonPressed and ButtonReleased, so that other
 * code can follow the button without knowing the view.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDMatchStatsButtonPresenter : BasePresenter<IBattleHUDMatchStatsButtonView>
{
    public BattleHUDMatchStatsButtonPresenter(IBattleHUDMatchStatsButtonView view)
        : base(view)
    {
        // The lambda looks the event up when it runs, so handlers attached after construction are
        // still reached.
        Listen(
            handler => view.PressedEvent += handler,
            handler => view.PressedEvent -= handler,
            () => ButtonPressed?.Invoke()
        );
        Listen(
            handler => view.ReleasedEvent += handler,
            handler => view.ReleasedEvent -= handler,
            () => ButtonReleased?.Invoke()
        );
    }

    public event Action? ButtonPressed;
    public event Action? ButtonReleased;
}
