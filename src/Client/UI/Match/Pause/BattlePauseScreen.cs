/*
 * Builds the pause menu's view and presenter from the context and keeps no state of its own.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>The menu of a match, which keeps running beneath it.</summary>
public sealed class BattlePauseScreen : BaseScreen<BattlePauseSceenContext>
{
    protected override void Create(BattlePauseSceenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // The view is added to the screen before the presenter is constructed, as the presenter's
        // constructor already shows it.
        AddDisposablePresenter(
            new BattlePausePresenter(
                Add(new BattlePauseView()),
                context.ScreensController,
                context.SettingsScreenContextFactory,
                context.BattleLeaveConfirmScreenContextFactory,
                context.Room
            )
        );
    }
}
