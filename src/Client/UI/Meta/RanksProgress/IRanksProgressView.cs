/*
 * Separates the ladder screen's logic from its drawing: the presenter writes texts and ratings,
 * asks for cards and places the rating mark, and the view answers with events. The ratings must be
 * set before the view is shown or the mark is placed, since both steps read them.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public interface IRanksProgressView : IView
{
    event Action? ScrollPositionChanged;
    event Action? BackButtonClicked;
    event Action? CenterOnCurrentRatingClick;

    string Title { set; }
    string Description { set; }
    int CurrentRating { get; set; }

    /// <summary>The highest rating that the player has ever had.</summary>
    int MaxCurrentRating { get; set; }

    /// <summary>The end of the scale.</summary>
    int MaxRating { get; set; }

    IRanksProgressRewardView AddReward(int ratingRequired);
    CurrentRatingMarkState GetCurrentRatingMarkState();
    void Clear();
    void CenterOnCurrentRating();
    void PositionCurrentRatingMarkOnScale();
    void PositionCurrentRatingMarkOnLeft();
    void PositionCurrentRatingMarkOnRight();
    void SetCurrentRatingMarkVisibilityState(CurrentRatingMarkState state);
    void AnimateScrollToCurrentPos();
}
