/*
 * Builds the detailed results screen: EndBattleView is added as the root, while the presenter
 * works on the result view nested inside it. The model provider is created anew for this screen,
 * and the presenter takes over its disposal.
 */
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class DetailedMatchResultScreen : BaseScreen<DetailedMatchResultScreenContext>
{
    protected override void Create(DetailedMatchResultScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(
            new DetailedMatchResultPresenter(
                context.MatchResult,
                Add(new EndBattleView()).DetailedMatchResultView,
                context.ConnectionProvider,
                context.ScreensController,
                new DetailedMatchResultModelProvider(context.MetaGame, context.MatchStatsProvider),
                context.RewardScreenContextFactory
            )
        );
    }
}
