/*
 * Drives the rating ladder screen. The constructor fills the view with ratings and cards,
 * subscribes to its events, shows it and starts the opening scroll, in that order. Each card gets
 * a nested RanksProgressRewardPresenter that handles its own clicks. On scrolling, the view is
 * asked where the rating mark stands, and the mark then stays on the scale or is pinned to a side.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The whole ladder as one scale, with a reward card at every check point.</summary>
public sealed class RanksProgressPresenter : BasePresenter<IRanksProgressView>
{
    public RanksProgressPresenter(IRanksProgressView view, RanksProgressScreenContext context)
        : base(view)
    {
        InitializeView(context);
        Listen(
            handler => view.ScrollPositionChanged += handler,
            handler => view.ScrollPositionChanged -= handler,
            View_ScrollPositionChanged
        );
        Listen(
            handler => view.BackButtonClicked += handler,
            handler => view.BackButtonClicked -= handler,
            () =>
                context.ScreensController.SwitchTo<LobbyScreen, LobbyScreenContext>(
                    context.LobbyScreenContextFactory.Create()
                )
        );
        Listen(
            handler => view.CenterOnCurrentRatingClick += handler,
            handler => view.CenterOnCurrentRatingClick -= handler,
            view.CenterOnCurrentRating
        );
        ShowView();
        // Comes after ShowView, because showing sets the track's width, and the scroll's starting
        // point depends on its range.
        view.AnimateScrollToCurrentPos();
    }

    /// <summary>
    /// The rating may have changed while another screen was in front, so the cards are judged again
    /// at each appearance.
    /// </summary>
    public override void OnAppear()
    {
        base.OnAppear();
        PresentRanks();
    }

    /// <summary>
    /// The cards belong to a shared pool, so they must be handed back when the screen goes, or the
    /// next opening cannot use them again.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }

    private void InitializeView(RanksProgressScreenContext context)
    {
        // Two different limits share a name here: rating.MaxRating is the player's own best, while
        // ladder.MaxRating is where the scale ends.
        var (rating, ladder) = (
            context.MetaGame.Player.GetPvpRating(),
            context.ConfigurationsProvider.PvpRatingConfiguration
        );
        View.Title = LocKeys.RanksProgressKeys.RanksProgressScreenTitle.Localized();
        View.Description = LocKeys.RanksProgressKeys.RanksProgressScreenDescription.Localized();
        (View.CurrentRating, View.MaxCurrentRating, View.MaxRating) = (
            rating.CurrentRating,
            rating.MaxRating,
            ladder.MaxRating
        );
        foreach (var config in ladder.GetCheckpointPresentationConfigs())
            Nest(new RanksProgressRewardPresenter(View.AddReward(config.RatingRequired), config, context));
        View.PositionCurrentRatingMarkOnScale();
    }

    private void PresentRanks()
    {
        foreach (var card in NestedPresenters.OfType<RanksProgressRewardPresenter>())
            card.UpdateCardState();
    }

    private void View_ScrollPositionChanged()
    {
        var state = View.GetCurrentRatingMarkState();
        View.SetCurrentRatingMarkVisibilityState(state);
        if (state == CurrentRatingMarkState.Left)
            View.PositionCurrentRatingMarkOnLeft();
        else if (state == CurrentRatingMarkState.Right)
            View.PositionCurrentRatingMarkOnRight();
        else
            View.PositionCurrentRatingMarkOnScale();
    }
}
