/*
 * Opens the short announcement of the outcome: it adds the banner and gives it to a presenter,
 * together with the factory for the detailed results screen, because that presenter also moves on
 * once the banner has faded.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class MatchResultNotificationScreen : BaseScreen<MatchResultNotificationScreenContext>
{
    protected override void Create(MatchResultNotificationScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(
            new SimpleMatchResultPresenter(
                context.MatchResult,
                Add(new SimpleMatchResultView()),
                context.MatchStatsProvider,
                context.ScreensController,
                context.EndBattleScreenContextFactory,
                context.ConnectionProvider,
                context.MetaGame,
                context.CameraManager,
                context.MapName
            )
        );
    }
}
