/*
 * Hosts the leave dialog as a screen, building its view and presenter from the context when it is
 * created.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleLeaveConfirmScreen : BaseScreen<BattleLeaveConfirmScreenContext>
{
    protected override void Create(BattleLeaveConfirmScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // Registered with the base screen, which disposes the presenter.
        AddDisposablePresenter(
            new BattleLeaveConfirmPresenter(
                Add(new BattleLeaveConfirmView()),
                context.ScreensController,
                context.Room,
                context.BattlePauseScreenContextFactory
            )
        );
    }
}
