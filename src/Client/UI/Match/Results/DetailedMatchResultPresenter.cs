/*
 * Runs the detailed results screen: it sets the title, gives each team's table a presenter over
 * the same statistics, and starts the fetch of the final figures and the reward. A reward that
 * arrives is reported to analytics and queued as a pop-up. The back button only disconnects, with
 * the game-end reason.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Match;

public sealed class DetailedMatchResultPresenter : BasePresenter<IDetailedMatchResultView>
{
    public DetailedMatchResultPresenter(
        MatchResult matchResult,
        IDetailedMatchResultView view,
        IDisconnectable connectionProvider,
        IScreensController screensController,
        DetailedMatchResultModelProvider model,
        RewardScreenContextFactory rewardScreenContextFactory
    )
        : base(view)
    {
        Subscriptions.Add(model);
        Listen(
            handler => view.BackButtonClicked += handler,
            handler => view.BackButtonClicked -= handler,
            () => connectionProvider.Disconnect(DisconnectReason.GameEnd)
        );
        // Must come before the fetch below: the Subject keeps nothing for late subscribers, so a
        // reward published earlier would be lost.
        Listen(model.MatchRewardReceived, ShowReward);
        view.BattleResultLabelText = LocKeys.GetMatchResultKey(matchResult).Localized();
        Nest(
            new TeamBattleResultPresenter(
                view.AllyTeamBattleResultView,
                model.MatchStatsProvider,
                isAllyTeamPresentation: true
            )
        );
        Nest(
            new TeamBattleResultPresenter(
                view.EnemyTeamBattleResultView,
                model.MatchStatsProvider,
                isAllyTeamPresentation: false
            )
        );
        view.Show();
        // Not awaited, as a constructor cannot wait. The model makes up to ten attempts with 2000
        // ms after each failure, so an answer may take some 20 seconds.
        model.HandleMatchResults().Forget();

        // A reward of nothing but ad tokens does not get here, because the model filters those out
        // first.
        void ShowReward(IEnumerable<IContent> reward)
        {
            AnalyticsManager.Instance.HandleEndBattle(reward, model.MatchStatsProvider, matchResult);
            screensController.EnqueuePopUp<RewardScreen, RewardScreenContext>(
                rewardScreenContextFactory.Create(reward, model.MetaGame.ConfigProvider.ContentConfiguration)
            );
        }
    }
}
