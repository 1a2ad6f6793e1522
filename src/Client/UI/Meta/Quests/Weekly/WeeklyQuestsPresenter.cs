/*
 * Fills the weekly page with one reward card for each reward of the weekly track, and builds the
 * cards anew at every Reload. WeeklyRewardItemPresenter gives the shared KeyTrackRewardPresenter
 * what is particular to weekly rewards: icon, title, hint keys and the request that collects. The
 * cards refresh themselves on the signals of QuestsModelProvider.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class WeeklyQuestsPresenter : BasePresenter<IWeeklyQuestsView>
{
    private readonly WeeklyQuests weeklyQuests;
    private readonly QuestsServices services;

    public WeeklyQuestsPresenter(IWeeklyQuestsView view, WeeklyQuests weeklyQuests, QuestsServices services)
        : base(view)
    {
        (this.weeklyQuests, this.services) = (weeklyQuests, services);
        // Reload reads both fields, so they have to be assigned first.
        Reload();
        view.Show();
    }

    public void Reload()
    {
        // The old presenters go before their views are cleared, so that none is left driving a
        // view that Add hands out again.
        NestedPresenters.Clear();
        View.Clear();
        // The position of a card is also its reward index; a count of 0 leaves the page empty.
        for (var index = 0; index < weeklyQuests.RewardsCount; index++)
            Nest(new WeeklyRewardItemPresenter(View.Add(), index, weeklyQuests, services));
    }

    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }
}

public sealed class WeeklyRewardItemPresenter : KeyTrackRewardPresenter<WeeklyQuestsState>
{
    /// <summary>
    /// Holds the track and the index for Collect. It is assigned only after the base constructor
    /// has run, so that constructor must not call Collect.
    /// </summary>
    private readonly Func<Task<List<IContent>>> collect;

    public WeeklyRewardItemPresenter(
        IWeeklyRewardItemView itemView,
        int rewardIndex,
        WeeklyQuests weeklyQuests,
        QuestsServices services
    )
        : base(
            itemView,
            weeklyQuests,
            rewardIndex,
            services.QuestConfiguration.GetWeeklyRewardIconName(rewardIndex),
            new WeeklyQuestRewardAttentionTargetIdentity(rewardIndex),
            services
        )
    {
        var provider = services.QuestsModelProvider;
        collect = () => provider.CollectWeeklyReward(weeklyQuests, rewardIndex);
        itemView.SetTitle(LocKeys.QuestRewardKeys.GetWeeklyRewardName(rewardIndex).Localized());
        // The signal carries no index, so a card also refreshes when another one was collected.
        Listen(provider.OnWeeklyRewardCollected, _ => UpdateState());
        // A daily quest can bring weekly keys, and those can make this reward collectable.
        Listen(provider.OnDailyQuestRewardCollected, _ => UpdateState());
    }

    protected override string CollectedHintKey => LocKeys.HintsKeys.QUESTS_OPEN_WEEKLY_CHEST;
    protected override string LockedHintKey => LocKeys.HintsKeys.QUESTS_CLOSE_WEEKLY_CHEST;

    protected override Task<List<IContent>> Collect() => collect();
}
