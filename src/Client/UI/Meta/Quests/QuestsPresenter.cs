using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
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
        var dailyTimerPresenter = Nest(
            new QuestsTimerPresenter(
                view.DailyQuestsView.TimerView,
                daily.ExpirationTimer,
                Renewal(daily.LoadQuests, dailyQuestsPresenter.Reload)
            )
        );
        var weeklyTimerPresenter = Nest(
            new QuestsTimerPresenter(
                view.WeeklyQuestsView.TimerView,
                weekly.ExpirationTimer,
                Renewal(weekly.LoadQuests, weeklyQuestsPresenter.Reload)
            )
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

        if (Enumerable.Range(0, questConfiguration.WeeklyRewardsCount).Any(weekly.CanCollectReward))
        {
            view.ToggleWeeklyTabButtonOn();
            OnWeeklyQuestsTabSelected();
        }
        else
        {
            OnDailyQuestsTabSelected();
        }

        Listen(daily.OnQuestsLoadingStart, _ => view.SetLoadingState(true));
        Listen(weekly.OnQuestsLoadingStart, _ => view.SetLoadingState(true));
        Listen(daily.OnQuestsLoaded, _ => view.SetLoadingState(false));
        Listen(weekly.OnQuestsLoaded, _ => view.SetLoadingState(false));
        Listen(daily.OnQuestsLoaded, _ => dailyTimerPresenter.ResetTimer(daily.ExpirationTimer));
        Listen(weekly.OnQuestsLoaded, _ => weeklyTimerPresenter.ResetTimer(weekly.ExpirationTimer));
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
        view.SetLoadingState(false);
        view.Show();
    }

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

    /// <summary>An expired countdown asks at every tick; a track has only one reload in flight all the same.</summary>
    private Action Renewal(Func<Task> load, Action rebuild)
    {
        var isLoading = false;
        return () =>
        {
            if (!isLoading)
                Renew().Forget();
        };

        async Task Renew()
        {
            isLoading = true;
            try
            {
                await load();
                if (!IsDisposed)
                    rebuild();
            }
            finally
            {
                isLoading = false;
            }
        }
    }
}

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
