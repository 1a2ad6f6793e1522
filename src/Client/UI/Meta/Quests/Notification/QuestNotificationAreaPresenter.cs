/*
 * Queues completed daily quests and shows them one at a time. The area presenter takes quest ids
 * from the daily quests, looks each quest up and hands its text, icon and grade to the
 * notification presenter. When the notification has hidden itself, its event returns to the area
 * presenter, which moves on to the next quest.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Announces each completed daily quest in turn, over whatever screen is shown.</summary>
public sealed class QuestNotificationAreaPresenter : BasePresenter<IQuestNotificationAreaView>
{
    /// <summary>
    /// The head is the quest now on show and stays here until its notification is hidden; those
    /// behind it wait.
    /// </summary>
    private readonly Queue<Quest> questCompleteList = new();
    private readonly QuestsLocalizationProvider questsLocalizationProvider;
    private readonly QuestNotificationPresenter notificationPresenter;

    public QuestNotificationAreaPresenter(
        IQuestNotificationAreaView view,
        IEquipmentItemConfigurations equipmentItemConfigurations,
        DailyQuests dailyQuests
    )
        : base(view)
    {
        questsLocalizationProvider = new(equipmentItemConfigurations);
        notificationPresenter = Nest(
            new QuestNotificationPresenter(view.QuestNotificationView, NotificationHiddenEventHandler)
        );
        Listen(
            dailyQuests.DailyQuestCompleObservable,
            questId => QuestCompleteEventHandler(dailyQuests.GetQuest(questId))
        );
    }

    /// <param name="quest">Null for one of a day that this client has not loaded.</param>
    private void QuestCompleteEventHandler(Quest? quest)
    {
        if (quest is null)
            return;
        questCompleteList.Enqueue(quest);
        // A count of 1 means nothing was on show. If B completes while A is shown, the count is 2
        // and B waits for A to hide.
        if (questCompleteList.Count == 1)
            Announce(quest);
    }

    private void NotificationHiddenEventHandler()
    {
        // Takes off the quest just shown, then announces the new head without removing it. If the
        // queue was empty, nothing happens.
        if (questCompleteList.TryDequeue(out _) && questCompleteList.TryPeek(out var next))
            Announce(next);
    }

    private void Announce(Quest quest) =>
        notificationPresenter.RefreshView(
            questsLocalizationProvider.GetQuestGoalDescription(quest),
            quest.IconName,
            quest.Grade
        );
}

public sealed class QuestNotificationPresenter : BasePresenter<IQuestNotificationView>
{
    public QuestNotificationPresenter(IQuestNotificationView view, Action onCompleteCallback)
        : base(view)
    {
        view.Hide();
        Listen(h => view.NotificationHiddenEvent += h, h => view.NotificationHiddenEvent -= h, onCompleteCallback);
    }

    public void RefreshView(string questDescription, string iconName, Grade grade)
    {
        // The contents are set before the animation starts, so the previous quest does not slide
        // in.
        View.Title = questDescription;
        View.SetIcon(iconName);
        View.SetColor(grade);
        View.ShowWithAnim();
    }
}
