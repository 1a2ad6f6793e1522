/*
 * Fills one daily quest row and handles collecting its reward. The constructor sets the texts,
 * progress, key counts and one of three states from the quest as it stands, so later changes to
 * the quest do not reach the row through this class. A click on collect first informs the owner
 * through the callback, then asks the model provider to collect, and last hides the attention
 * marker.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.UI.Meta;

public sealed class DailyQuestItemPresenter : BasePresenter<IDailyQuestItemView>
{
    private readonly Quest quest;
    private readonly QuestsModelProvider questsModelProvider;
    private readonly Action<IDailyQuestItemView, int> onRewardCollectedCallback;
    private readonly AttentionMarkerPresenter attentionMarkerPresenter;

    /// <param name="onRewardCollectedCallback">Given the row and its daily keys at the click, before the server is told.</param>
    public DailyQuestItemPresenter(
        IDailyQuestItemView view,
        Quest quest,
        QuestsServices services,
        Action<IDailyQuestItemView, int> onRewardCollectedCallback
    )
        : base(view)
    {
        (this.quest, questsModelProvider, this.onRewardCollectedCallback) = (
            quest,
            services.QuestsModelProvider,
            onRewardCollectedCallback
        );
        view.Grade = quest.Grade;
        view.IconName = quest.IconName;
        view.Name = services.QuestsLocalizationProvider.GetQuestGoalDescription(quest);
        view.ProgressText = $"{quest.Progress}/{quest.Goal}";
        // The share of the goal reached: 3 of 10 gives 0.3.
        view.Progress = Maths.InverseLerp(0, quest.Goal, quest.Progress);
        view.CollectText = LocKeys.GetDailyQuestRewardKey().Localized();
        view.DailyKeys = Keys<DailyQuestKeyContent>();
        view.WeeklyKeys = Keys<WeeklyQuestKeyContent>();
        // Collected is tested first, because a collected quest may also count as completed and
        // would otherwise be offered for collection again.
        if (quest.IsRewardCollected)
            view.SetCollectedState();
        else if (quest.IsCompleted)
            view.SetReadyToCollectState();
        else
            view.SetNormalState();

        attentionMarkerPresenter = Nest(
            new AttentionMarkerPresenter(
                view.AttentionMarkerView,
                new DailyQuestAttentionTargetIdentity(quest.Id),
                services.AttentionSource
            )
        );
        Listen(
            h => view.CollectRewardClicked += h,
            h => view.CollectRewardClicked -= h,
            () => OnCollectQuestRewardClickedHandler().Forget()
        );
        view.Show();
    }

    /// <summary>
    /// Takes the last reward of the given type and does not add them up: entries of 2 and 3 keys
    /// give 3. With no such entry the result is 0.
    /// </summary>
    private int Keys<TContent>()
        where TContent : HasValueContent => quest.CompleteReward.OfType<TContent>().LastOrDefault()?.Value ?? 0;

    private async Task OnCollectQuestRewardClickedHandler()
    {
        // Checked at the click, since the state drawn by the constructor may be out of date by
        // then.
        if (!quest.CanCollectReward)
            return;
        onRewardCollectedCallback(View, Keys<DailyQuestKeyContent>());
        await questsModelProvider.CollectDailyQuestReward(quest);
        // The row may have been disposed during the await, and its marker must then be left alone.
        // If the collection throws, this is not reached and the marker stays.
        if (!IsDisposed)
            attentionMarkerPresenter.HideView();
    }
}
