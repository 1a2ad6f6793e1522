/*
 * Fills the daily quest screen and runs the flight of keys from a collected quest to the chests.
 * Reload empties the view and nests a presenter for each quest row and each chest in play. When a
 * row reports a collection, keys are queued on the view's animator; daily keys that land raise the
 * counts shown, and once no animation is left running the subject makes the chest presenters read
 * the track again. Clear raises the generation, which silences the callbacks of earlier flights.
 */
using R3;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The day's quests, and the chests that their keys fly into.</summary>
public sealed class DailyQuestsPresenter : BasePresenter<IDailyQuestsView>
{
    private const int TokensPerChest = 4;
    private const int WeeklyTokens = 7;

    private readonly DailyQuests dailyQuests;
    private readonly QuestsServices services;
    private readonly Element weeklyKeyTargetObject;
    private readonly Subject<Unit> onQuestRewardCollectionAnimationFinish = new();
    /// <summary>
    /// Collections whose animation has not ended. The chests are refreshed only when this is back
    /// at 0, because a refresh replaces the shown count that keys still in flight will add to.
    /// </summary>
    private int animationsCounter;

    // Keys that are still in the air after a reload must leave the reused rows and chests alone.
    private int generation;

    public DailyQuestsPresenter(
        IDailyQuestsView view,
        DailyQuests dailyQuests,
        QuestsServices services,
        Element weeklyKeyTargetObject
    )
        : base(view)
    {
        (this.dailyQuests, this.services, this.weeklyKeyTargetObject) = (dailyQuests, services, weeklyKeyTargetObject);
        Reload();
        view.TitleLabel = LocKeys.GetDailyQuestsTitleKey().Localized();
        view.Show();
    }

    /// <summary>
    /// The view and the model each have their own number of chests; the smaller one wins, so an
    /// index is valid in both.
    /// </summary>
    private IEnumerable<int> ChestsInPlay =>
        Enumerable.Range(0, Math.Min(View.DailyQuestRewardViews.Count, dailyQuests.RewardsCount));

    /// <summary>What each flying token adds when it arrives; the last one makes up the sum.</summary>
    public static IEnumerable<int> SplitKeys(int dailyKeys, int targets)
    {
        // 10 keys for 1 chest make 4 tokens of 2, 2, 2 and 4; for 3 chests they make 10 tokens of
        // 1. With no keys or no targets there are no tokens, and the division is not reached.
        var tokens = Math.Min(TokensPerChest * targets, dailyKeys);
        return Enumerable
            .Range(0, tokens)
            .Select(token => dailyKeys / tokens + (token == tokens - 1 ? dailyKeys % tokens : 0));
    }

    public void Reload()
    {
        Clear();
        PresentDailyQuestList();
        PresentDailyRewardList();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Raises the generation too, so keys that land after disposal do nothing.
        Clear();
    }

    private void Clear()
    {
        (generation, animationsCounter) = (generation + 1, 0);
        NestedPresenters.Clear();
        View.Clear();
    }

    private void PresentDailyQuestList()
    {
        // Collectable quests come first, then those in progress, then the collected ones. Higher
        // priority leads within a group, and ties keep their order in Current, as LINQ sorting is
        // stable.
        foreach (
            var quest in dailyQuests
                .Current.OrderBy(quest =>
                    quest.CanCollectReward ? 0
                    : quest.IsRewardCollected ? 2
                    : 1
                )
                .ThenByDescending(quest => quest.Priority)
        )
            Nest(new DailyQuestItemPresenter(View.Add(), quest, services, PlayDailyQuestCollectedAnimation));
    }

    private void PresentDailyRewardList()
    {
        foreach (var index in ChestsInPlay)
            Nest(
                new DailyRewardItemPresenter(
                    View.DailyQuestRewardViews[index],
                    dailyQuests,
                    index,
                    services,
                    onQuestRewardCollectionAnimationFinish
                )
            );
    }

    private void PlayDailyQuestCollectedAnimation(IDailyQuestItemView row, int dailyKeys)
    {
        row.HideCollectButton();
        CreateDailyKeysAnimation(row, dailyKeys);
        CreateWeeklyKeysAnimation(row);
        // Counted before the animation starts, so that the callback finds its own entry to take
        // off.
        animationsCounter++;
        View.QuestKeyAnimator.PlayAnimation(
            WhileCurrent(() =>
            {
                row.PlayCollectAnimation();
                UpdateStateOnAnimFinish();
            })
        );
    }

    private void CreateDailyKeysAnimation(IDailyQuestItemView row, int dailyKeys)
    {
        var targets = ChestsInPlay
            .Where(index => !dailyQuests.CanCollectReward(index))
            .Select(index => View.DailyQuestRewardViews[index])
            .ToList();
        // Tokens go round the targets in turn. Without targets SplitKeys yields nothing, so the
        // modulo never meets a zero.
        foreach (var (token, keys) in SplitKeys(dailyKeys, targets.Count).Index())
            View.QuestKeyAnimator.EnqueueDailyKey(
                row.DailyKeyWorldPos,
                targets[token % targets.Count].DailyKeyTargetWorldPos,
                WhileCurrent(() => BumpDailyRewardKeys(keys))
            );
    }

    private void CreateWeeklyKeysAnimation(IDailyQuestItemView row)
    {
        // These flights have no landing callback and change no number on this screen.
        for (var token = 0; token < WeeklyTokens; token++)
            View.QuestKeyAnimator.EnqueueWeeklyKey(row.WeeklyKeyWorldPos, weeklyKeyTargetObject.Position, null);
    }

    private void UpdateStateOnAnimFinish()
    {
        if (--animationsCounter == 0)
            onQuestRewardCollectionAnimationFinish.OnNext(Unit.Default);
    }

    private void BumpDailyRewardKeys(int addedKeys)
    {
        // Each chest gets the amount, whichever one the token flew to: they all show the same
        // track's keys, so each count must rise by the whole sum.
        foreach (var chest in View.DailyQuestRewardViews)
            chest.BumpAvailableKeys(addedKeys);
    }

    private Action WhileCurrent(Action action)
    {
        // Read when the callback is made, not when it runs. A callback made at generation 3 does
        // nothing once Reload has moved on to 4.
        var started = generation;
        return () =>
        {
            if (generation == started)
                action();
        };
    }
}
