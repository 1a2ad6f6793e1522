/*
 * Runs the pop-up that shows a granted reward. The constructor picks a title from the reward's
 * source, nests a presenter for the list of items and shows the view. Confirming closes the pop-up
 * and looks through the inventory for a chest that must be opened at once. If there is one, its
 * screen is queued with the same search as a callback, so such chests follow one another until
 * none is left or one fails to open.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Shows contents that have been granted already. Confirming goes on to the chests that must be opened at once.</summary>
public sealed class RewardPresenter : BasePresenter<IRewardView>
{
    private readonly RewardScreenContext context;
    private readonly MetaGame metaGame;
    /// <summary>
    /// Never reset, as one presenter serves one showing of the pop-up.
    /// </summary>
    private bool isConfirmed;
    /// <summary>
    /// Set from the chest screen's OpeningFailed callback and read at the start of the next search,
    /// where it ends the chain.
    /// </summary>
    private bool wasChestRefused;

    public RewardPresenter(IRewardView view, RewardScreenContext context)
        : base(view)
    {
        (this.context, metaGame) = (context, context.Model.MetaGame);
        view.SetRegularTitleText(TitleOf(context.RewardSource));
        Listen(
            handler => view.ConfirmButtonClickedEvent += handler,
            handler => view.ConfirmButtonClickedEvent -= handler,
            Confirm
        );
        Nest(
            new RewardsCollectionPresenter(
                view.RewardCollectionView,
                context.RewardItems,
                context.ContentConfiguration,
                view.RewardContentIconsFactory,
                metaGame
            )
        );
        ShowView();
    }

    /// <summary>
    /// The check point number is read just for the two rank sources: RankUp turns it into the name
    /// of its league, RankPoints into the rating it requires. A new source needs a case here, or
    /// the constructor throws before the view is shown.
    /// </summary>
    private string TitleOf(RewardSourceType rewardSource)
    {
        var ladder = metaGame.ConfigProvider.PvpRatingConfiguration;
        return rewardSource switch
        {
            RewardSourceType.Regular => LocKeys.PopUpKeys.RewardTitleRegular.Localized(),
            RewardSourceType.RankUp => LocKeys.PopUpKeys.RewardTitleRankUp.Localized(
                LocKeys.GetLocKeyForPvPLeagueLevel(ladder.GetLeagueLevel(context.PvpChecklpoint)).Localized()
            ),
            RewardSourceType.RankPoints => LocKeys.PopUpKeys.RewardTitleRankPoints.Localized(
                ladder.GetRatingRequired(context.PvpChecklpoint)
            ),
            RewardSourceType.LevelUp => LocKeys.PopUpKeys.RewardTitleLevelUp.Localized(),
            _ => throw new ArgumentOutOfRangeException(
                nameof(rewardSource),
                "unrecognized rewardsource:" + rewardSource
            ),
        };
    }

    private void Confirm()
    {
        // ClosePopUp is not told which pop-up to close, so a second click must not reach it, nor
        // start a second chain of chests.
        if (isConfirmed)
            return;
        isConfirmed = true;
        // Closed before the search, so that the reward is out of the way when a chest screen is
        // queued.
        context.ScreensController.ClosePopUp();
        OpenNextForcedChest();
    }

    private void OpenNextForcedChest()
    {
        // A refused chest is still held, and would come back for ever.
        if (wasChestRefused)
            return;
        var chests = metaGame.ConfigProvider.ChestConfiguration;
        // Empty stacks are skipped, because a chest that has been used up may still have its stack
        // in the inventory. Only the first match is taken; with two such chests held, the second
        // is found when the callback searches again.
        if (
            metaGame
                .Army.Inventory.Items.Where(stack => !stack.IsEmpty)
                .Select(stack => stack.Item)
                .OfType<ChestIdentity>()
                .FirstOrDefault(held => chests.IsForceOpen(held.ChestId)) is
            { } chest
        )
            context.ScreensController.EnqueuePopUp<ChestsScreen, ChestsScreenContext>(
                context.ChestsScreenContextFactory.Create(chest) with
                {
                    OpeningFailed = () => wasChestRefused = true,
                },
                OpenNextForcedChest
            );
    }
}
