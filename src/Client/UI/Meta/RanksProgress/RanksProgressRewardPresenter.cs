/*
 * Connects one check point of the rating ladder to its card. The constructor writes the parts that
 * stay fixed, then UpdateCardState chooses the look from the player's current rating. A click on a
 * ready card asks the server for the reward, applies the answer to the local state and queues the
 * reward pop-up; a click on any other card shows a hint with the reason. The league badge, where
 * there is one, opens the league's own pop-up.
 */
using System.Globalization;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>One check point's card. A click collects its reward, or says why it cannot.</summary>
public sealed class RanksProgressRewardPresenter : BasePresenter<IRanksProgressRewardView>
{
    private readonly CheckPointConfig config;
    private readonly RanksProgressScreenContext context;
    /// <summary>
    /// True from the click until the server's answer has been handled, so that a second click in
    /// between sends no second request.
    /// </summary>
    private bool isCollecting;

    public RanksProgressRewardPresenter(
        IRanksProgressRewardView view,
        CheckPointConfig config,
        RanksProgressScreenContext context
    )
        : base(view)
    {
        (this.config, this.context) = (config, context);
        var presentationConfig = config.RewardPresentations;
        view.IconName = presentationConfig.IconName;
        // An amount wins over a name, and a reward with neither shows an empty text. An amount of
        // 50 gives "50" whatever the name is.
        view.Value =
            presentationConfig.Value?.ToString(CultureInfo.InvariantCulture)
            ?? presentationConfig.Name?.Localized()
            ?? "";
        Listen(handler => view.CardClicked += handler, handler => view.CardClicked -= handler, CardClickedHandler);
        // Setting League is what makes the badge visible. The card arrives with it hidden, so
        // other check points need no step here.
        if (config.IsNewLeagueCheckPoint)
        {
            view.League = config.LeagueLevel;
            Listen(
                handler => view.LeagueInfoButtonClicked += handler,
                handler => view.LeagueInfoButtonClicked -= handler,
                LeagueInfoButtonClickedHandler
            );
        }

        view.SetValueIconActive(!string.IsNullOrEmpty(presentationConfig.ValueIconName));
        if (presentationConfig.ValueIconName is [_, ..] valueIcon)
            view.ValueIconName = valueIcon;
        SetCardSize(presentationConfig.BackSize);
        view.RankText = config.RatingRequired.ToString(CultureInfo.InvariantCulture);
        UpdateCardState();
        Nest(
            new AttentionMarkerPresenter(
                view.AttentionMarkerView,
                new PvPCheckPointAttentionTargetIdentity(config.Number),
                context.MetaGame.AttentionSource
            )
        );
        ShowView();
    }

    // Read anew each time, because a pushed state replaces the record behind it.
    private PvpRating Rating => context.MetaGame.Player.GetPvpRating();
    private bool IsCollected => Rating.CollectedCheckPointRewards.Contains(config.Number);
    /// <summary>
    /// Stricter than having enough rating: a check point can be reached and still not be ready,
    /// which the last case of Refusal covers.
    /// </summary>
    private bool IsReady => Rating.CanCollectCheckPointReward(config.Number);

    /// <summary>
    /// Not ready means either collected or still locked, and the flag tells the two apart. Must be
    /// called again after the rating changes, since the card does not follow it by itself.
    /// </summary>
    public void UpdateCardState()
    {
        if (IsReady)
            View.SetReadyToCompleteState();
        else
            View.SetCompletedState(IsCollected);
    }

    private void SetCardSize(CheckPointRewardBackSize backSize)
    {
        if (backSize == CheckPointRewardBackSize.Small)
            View.SetCheckpointLayout();
        else if (backSize == CheckPointRewardBackSize.Medium)
            View.SetRankLayout();
        else
            throw new ArgumentOutOfRangeException(nameof(backSize), backSize, null);
    }

    private void CardClickedHandler()
    {
        if (isCollecting)
            return;
        if (IsReady)
            Collect().Forget();
        else
            context.ScreensController.ShowHint(Refusal());
    }

    /// <summary>
    /// The order of the tests matters, as each case relies on the ones before it. With 300
    /// required, a rating of 250 gets the hint naming 300; at 320, uncollected yet not ready, what
    /// is left is an earlier reward still waiting.
    /// </summary>
    private string Refusal() =>
        IsCollected ? LocKeys.HintsKeys.RANK_PROGRESS_REWARD_COLLECTED.Localized()
        : Rating.CurrentRating < config.RatingRequired
            ? LocKeys.HintsKeys.RANK_PROGRESS_RATING_REQUIRED.Localized(config.RatingRequired)
        : LocKeys.HintsKeys.RANK_PROGRESS_COLLECT_PREVIOUS_REWARD.Localized();

    /// <summary>
    /// Nothing is granted locally until the server agrees. The flag is cleared in the finally
    /// block, so a refusal or an exception leaves the card open to another try.
    /// </summary>
    private async Task Collect()
    {
        isCollecting = true;
        try
        {
            if (
                await context.MetaGame.GameHubClient.CollectPvpCheckPointReward(config.Number) is
                { IsOk: true } response
            )
                Grant(response.Ok.Data);
        }
        finally
        {
            isCollecting = false;
        }
    }

    /// <summary>
    /// Marks the reward as collected and adds its contents together, or does neither if the reward
    /// is no longer ready, as adding them again would count them twice. The pop-up is queued in
    /// both cases, because the player has yet to see what the click brought.
    /// </summary>
    private void Grant(List<IContent> contents)
    {
        // A state pushed meanwhile may have the reward in it already.
        if (IsReady)
        {
            Rating.CollectCheckPointReward(config.Number);
            context.MetaGame.ApplyContent(contents);
        }

        var configurations = context.ConfigurationsProvider;
        // The source decides the pop-up's title: RankUp names the league and RankPoints the
        // rating, both looked up from the check point number passed below.
        var source = configurations.PvpRatingConfiguration.IsLeagueFirstCheckPoint(config.Number)
            ? RewardSourceType.RankUp
            : RewardSourceType.RankPoints;
        context.ScreensController.EnqueuePopUp<RewardScreen, RewardScreenContext>(
            context.RewardScreenContextFactory.Create(
                contents,
                configurations.ContentConfiguration,
                source,
                config.Number
            )
        );
    }

    private void LeagueInfoButtonClickedHandler() =>
        context.ScreensController.EnqueuePopUp<RankUpScreen, RankUpScreenContext>(
            context.RankUpScreenContextFactory.Create(
                [.. config.UnlockedItemPresentations.Select(entry => entry.Item)],
                context.ConfigurationsProvider,
                config.LeagueLevel,
                useHelpMode: true
            )
        );
}
