/*
 * Puts the cheats popup together from a context that carries what its presenter needs. Create adds
 * a new view to the screen, then hands that view to a presenter, which is registered with the
 * screen as disposable.
 */
using Tarnvale.Client.Networking;
using Tarnvale.Client.NewUI.Presenters;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.NewUI.Debugging;

public sealed record CheatsPopupScreenContext(
    RealtimeRunBehavior RealtimeRunBehavior,
    IScreensController ScreensController
);

public sealed class CheatsPopupScreenContextFactory
{
    /// <summary>
    /// The realtime behavior comes from the caller, so whoever opens the popup decides which one
    /// the cheats act on.
    /// </summary>
    public CheatsPopupScreenContext Create(RealtimeRunBehavior realtime, IScreensController screensController) =>
        new(realtime, screensController);
}

public sealed class CheatsPopupScreen : BaseScreen<CheatsPopupScreenContext>
{
    protected override void Create(CheatsPopupScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(
            new CheatsPopupPresenter(Add(new CheatsPopupView()), context.RealtimeRunBehavior, context.ScreensController)
        );
    }
}
