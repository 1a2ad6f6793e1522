/*
 * Runs the quests screen: it builds the services that both tabs share, nests one presenter per tab
 * and ties each tab to its quest track through Follow. Data goes round in a loop: an expired
 * countdown calls the track's load, the track signals the start and the end of that load, and the
 * end signal resets the countdown and rebuilds the tab. Switching tabs loads nothing and only
 * changes which of the two nested presenters has its view shown. The tab buttons get their
 * attention markers from QuestsTabPresenter.
 */
using R3;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using static Tarnvale.Client.NewUI.AttentionIndication.StringAttentionTargetIdentifiers.QuestsScreen;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The daily and the weekly tab, each reloaded from the server when its countdown runs out.</summary>
public sealed class QuestsPresenter : BasePresenter<IQuestsView>
{
    private readonly DailyQuestsPresenter dailyQuestsPresenter;
    private readonly WeeklyQuestsPresenter weeklyQuestsPresenter;

    public QuestsPresenter(
        IQuestsView view,
        MetaGame meta,
        IQuestConfiguration questConfiguration,
        IScreensController screensController,
        IContentConfiguration contentConfiguration,
        RewardScreenContextFactory rewardScreenContextFactory,
        LobbyScreenContextFactory lobbyScreenContextFactory,
        IGameHubClient gameHubClient
    )
        : base(view)
    {
        // Both tracks are read once and captured by the handlers below, so the screen follows
        // these two instances for as long as it lives.
        var (daily, weekly) = (meta.DailyQuests, meta.WeeklyQuests);
        var services = new QuestsServices(
            new(gameHubClient, meta),
            new(meta.ConfigProvider.EquipmentItemConfigurations),
            questConfiguration,
            contentConfiguration,
            screensController,
            rewardScreenContextFactory,
            meta.AttentionSource
        );

        dailyQuestsPresenter = Nest(
            new DailyQuestsPresenter(view.DailyQuestsView, daily, services, view.WeeklyTabButtonTransform)
        );
        weeklyQuestsPresenter = Nest(new WeeklyQuestsPresenter(view.WeeklyQuestsView, weekly, services));
        // The tab presenter has to exist by now, because its Reload is bound here as the rebuild
        // step.
        Follow(
            daily,
            view.DailyQuestsView.TimerView,
            daily.LoadQuests,
            daily.OnQuestsLoadingStart,
            daily.OnQuestsLoaded,
            dailyQuestsPresenter.Reload
        );
        Follow(
            weekly,
            view.WeeklyQuestsView.TimerView,
            weekly.LoadQuests,
            weekly.OnQuestsLoadingStart,
            weekly.OnQuestsLoaded,
            weeklyQuestsPresenter.Reload
        );
        Nest(
            new QuestsTabPresenter(
                view.DailyQuestsTabView,
                meta.AttentionSource,
                new StringAttentionTargetIdentity(DAILY_QUESTS_TAB)
            )
        );
        Nest(
            new QuestsTabPresenter(
                view.WeeklyQuestsTabView,
                meta.AttentionSource,
                new StringAttentionTargetIdentity(WEEKLY_QUESTS_TAB)
            )
        );

        // Opens on the weekly tab when a weekly reward is waiting. With a count of 3 the indices
        // 0, 1 and 2 are tested; with a count of 0 nothing matches and the daily tab opens.
        if (Enumerable.Range(0, questConfiguration.WeeklyRewardsCount).Any(weekly.CanCollectReward))
        {
            // The toggle changes silently, so the selection handler has to be called by hand to
            // swap the pages.
            view.ToggleWeeklyTabButtonOn();
            OnWeeklyQuestsTabSelected();
        }
        else
        {
            // The daily toggle is already on from the QuestsView constructor, so only the pages
            // need setting.
            OnDailyQuestsTabSelected();
        }

        Listen(
            h => view.DailyQuestsTabView.OnToggled += h,
            h => view.DailyQuestsTabView.OnToggled -= h,
            OnDailyQuestsTabSelected
        );
        Listen(
            h => view.WeeklyQuestsTabView.OnToggled += h,
            h => view.WeeklyQuestsTabView.OnToggled -= h,
            OnWeeklyQuestsTabSelected
        );
        Listen(
            h => view.BackButtonClicked += h,
            h => view.BackButtonClicked -= h,
            () => screensController.SwitchTo<LobbyScreen, LobbyScreenContext>(lobbyScreenContextFactory.Create())
        );
        // Keeps the spinner off until a load-start signal from either track turns it on.
        view.SetLoadingState(false);
        view.Show();
    }

    /// <summary>
    /// Hiding a page does not stop its presenter: the hidden tab still follows its track and is up
    /// to date when it is shown again.
    /// </summary>
    private void OnDailyQuestsTabSelected()
    {
        dailyQuestsPresenter.ShowView();
        weeklyQuestsPresenter.HideView();
    }

    private void OnWeeklyQuestsTabSelected()
    {
        weeklyQuestsPresenter.ShowView();
        dailyQuestsPresenter.HideView();
    }

    /// <summary>Keeps a tab and its countdown on the track's present period.</summary>
    private void Follow<TState>(
        QuestTrack<TState> track,
        ISimpleTimerView timerView,
        Func<Task> load,
        Observable<Unit> loadingStarted,
        Observable<Unit> loaded,
        Action rebuild
    )
        where TState : QuestTrackState
    {
        // A local captured by Renew, so each call of Follow has its own flag and a daily renewal
        // does not hold up a weekly one.
        var isRenewing = false;
        var countdown = Nest(new QuestsTimerPresenter(timerView, track.ExpirationTimer, () => Renew().Forget()));
        Listen(loadingStarted, _ => View.SetLoadingState(true));
        // The load may also be the lobby's, answered only after the player had come here.
        Listen(
            loaded,
            _ =>
            {
                View.SetLoadingState(false);
                // The timer is read from the track again because a load may have replaced it.
                // ResetTimer updates at once, so a timer that has already expired asks for a
                // renewal right here.
                countdown.ResetTimer(track.ExpirationTimer);
                rebuild();
            }
        );

        // An expired countdown asks at every tick.
        async Task Renew()
        {
            // If a load lasts three ticks, the first tick starts it and the other two return here.
            if (isRenewing)
                return;
            // Set before the await, so that a tick arriving during the load already finds it.
            isRenewing = true;
            try
            {
                await load();
            }
            finally
            {
                // Cleared on failure too; a countdown that is still expired then tries again at
                // its next tick.
                isRenewing = false;
            }
        }
    }
}

/// <summary>
/// Puts the attention marker on one tab button, chosen by the identity passed in; the toggling of
/// that same view is handled by QuestsPresenter.
/// </summary>
public sealed class QuestsTabPresenter : BasePresenter<IQuestsTabView>
{
    public QuestsTabPresenter(
        IQuestsTabView view,
        IAttentionSource attentionSource,
        AttentionTargetIdentity attentionTargetIdentity
    )
        : base(view)
    {
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, attentionTargetIdentity, attentionSource));
        view.Show();
    }
}
