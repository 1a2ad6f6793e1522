/*
 * Binds one daily chest to the shared key track presenter, supplying its icon, attention marker,
 * hint texts and the call that collects the reward.
 */
using R3;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class DailyRewardItemPresenter : KeyTrackRewardPresenter<DailyQuestsStateBase>
{
    private readonly Func<Task<List<IContent>>> collect;

    public DailyRewardItemPresenter(
        IDailyQuestRewardItemView view,
        DailyQuests dailyQuests,
        int rewardIndex,
        QuestsServices services,
        Observable<Unit> onQuestRewardCollectionAnimationFinish
    )
        : base(
            view,
            dailyQuests,
            rewardIndex,
            services.QuestConfiguration.GetDailyRewardIconName(rewardIndex),
            new DailyQuestRewardAttentionTargetIdentity(rewardIndex),
            services
        )
    {
        // Captures dailyQuests with its own type, since the base keeps it privately as a track.
        // Setting this after the base constructor is early enough: Collect is called only from a
        // click.
        collect = () => services.QuestsModelProvider.CollectDailyReward(dailyQuests, rewardIndex);
        // Brings the counts that flying keys have bumped back in line with the track.
        Listen(onQuestRewardCollectionAnimationFinish, _ => UpdateState());
    }

    protected override string CollectedHintKey => LocKeys.HintsKeys.QUESTS_OPEN_DAILY_CHEST;
    protected override string LockedHintKey => LocKeys.HintsKeys.QUESTS_CLOSE_DAILY_CHEST;

    protected override Task<List<IContent>> Collect() => collect();
}
