/*
 * Draws the rating ladder as a wide horizontal track with reward cards above a progress bar, and a
 * mark for the player's rating. Ratings become positions through GetPositionByRating, which the
 * bar, cards and mark share, so they stay in line. The rating properties only store numbers; Show
 * turns them into widths and text. The mark rides on the track while its place is in sight and is
 * otherwise pinned to the view's edge. Cards are borrowed from a shared pool and must be returned
 * through Clear.
 */
using System.Globalization;
using System.Numerics;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public sealed class RanksProgressView : View, IRanksProgressView
{
    /// <summary>
    /// A rating of 100 stands 600 to the right of the start of the axis.
    /// </summary>
    private const float PixelsPerRating = 6;
    /// <summary>
    /// Takes in the 310 before the axis and so leaves 190 after its end.
    /// </summary>
    private const float ContentExtraSpace = 500;
    /// <summary>
    /// Serves both as the limit at which the mark leaves the scale and as the place where it is
    /// pinned, so it does not jump when it changes over.
    /// </summary>
    private const float CurrentRatingMarkOffset = 300;
    private const float ScrollDistance = 2500;

    // A little more than the mark's margin, so that a newcomer's mark stands on the scale.
    private const float AxisStart = 310;
    private const float TrackY = -50;
    private const float AxisY = -240;
    /// <summary>
    /// Less than the 62 of the card's stalk, so that the stalk reaches the axis. Change the two
    /// together.
    /// </summary>
    private const float CardY = 48;
    private const float MarkY = -84;

    private readonly RanksProgressRewardViewPool pool = RanksProgressRewardViewPool.Instance;
    /// <summary>
    /// The cards this view has borrowed. The pool is shared, so Clear needs to know which ones to
    /// return.
    /// </summary>
    private readonly List<RanksProgressRewardView> rewardViewsCollection = [];
    private readonly Label title = Kit.Title();
    private readonly Label description = Kit.Body();
    private readonly Element axis = Kit.Group();
    private readonly Element cardRoot = Kit.Group();
    private readonly Image currentFill = Kit.Strip(Palette.Gold).With(new Sheen());
    private readonly Image highestFill = Kit.Strip(Palette.Gold.Shaded(0.4f));
    private readonly CurrentRatingMark mark = new();
    private readonly ScrollView scroll;
    private Tween? scrollSequence;

    public RanksProgressView()
    {
        pool.Initialize(() => new RanksProgressRewardView());
        axis.Tall(28)
            .At(Anchor.Left, AxisStart, AxisY)
            .With(
                Kit.Strip(Palette.Line).Fill(-4),
                Kit.Strip(Palette.Night).Fill(-2),
                highestFill.Fill(),
                currentFill.Fill()
            );
        scroll = Kit.Scroll(
                ScrollDirection.Horizontal,
                Kit.Group(axis, cardRoot.Size(0).At(Anchor.Left, AxisStart, AxisY))
            )
            .Tall(880)
            .At(Anchor.Center, y: TrackY);
        scroll.SetAnchors(Anchor.Left, Anchor.Right);
        // The anchors now stretch the track from side to side, and a width left in SizeDelta would
        // be added to that. Zero makes it as wide as the view.
        scroll.SizeDelta = scroll.SizeDelta with { X = 0 };
        this.Fill()
            .With(
                Kit.Backdrop(),
                scroll.FadesIn(),
                Kit.Header(title, () => BackButtonClicked?.Invoke(), description.Right().Size(760, 80))
                    .SlidesIn(0, Space.Header)
            );
        // A hand on the track takes over from the opening scroll.
        scroll.Grabbed += () => scrollSequence?.Kill();
        scroll.Scrolled += () => ScrollPositionChanged?.Invoke();
        mark.CenterOnCurrentRatingButton.Clicked += () => CenterOnCurrentRatingClick?.Invoke();
    }

    public event Action? ScrollPositionChanged;
    public event Action? BackButtonClicked;
    public event Action? CenterOnCurrentRatingClick;

    public string Title
    {
        set => title.Text = value;
    }

    public string Description
    {
        set => description.Text = value;
    }

    public int CurrentRating { get; set; }
    public int MaxCurrentRating { get; set; }
    public int MaxRating { get; set; }

    // A rating can rise past the last check point; the scale cannot.
    private float MarkX => GetPositionByRating(Math.Min(CurrentRating, MaxRating));
    /// <summary>
    /// Puts the mark in the middle of the view, but never scrolls to before the start. With a width
    /// of 1920, a rating of 500 gives 310 + 3000 - 960 = 2350, while 100 gives -50 and so 0.
    /// </summary>
    private float CenteredOffset => Math.Max(AxisStart + MarkX - scroll.Width / 2, 0);

    /// <summary>
    /// The ratings must be in place by now. Changing them later moves neither the bar nor the
    /// number until Show runs again.
    /// </summary>
    public override void Show()
    {
        base.Show();
        InitializeProgressBar();
        mark.Value = CurrentRating.ToString(CultureInfo.InvariantCulture);
    }

    public IRanksProgressRewardView AddReward(int ratingRequired)
    {
        var card = pool.Spawn(cardRoot).At(Anchor.Bottom, GetPositionByRating(ratingRequired), CardY);
        // Done before the card is returned, since the presenter switches the badge on again where
        // it belongs.
        card.HideLeague();
        rewardViewsCollection.Add(card);
        return card;
    }

    public void Clear()
    {
        rewardViewsCollection.ForEach(pool.Despawn);
        rewardViewsCollection.Clear();
    }

    /// <summary>
    /// Works from the mark's place in the view, even while it is pinned. At offset 0 a rating of 0
    /// stands at 310 and is visible; at offset 11 it stands at 299 and counts as left. The right
    /// side has a second test, because at the end of the track the top rating stands 190 from the
    /// edge, inside the margin of 300, and there is nothing further to scroll to.
    /// </summary>
    public CurrentRatingMarkState GetCurrentRatingMarkState()
    {
        var x = AxisStart + MarkX - scroll.Offset;
        return x < CurrentRatingMarkOffset ? CurrentRatingMarkState.Left
            : x > scroll.Width - CurrentRatingMarkOffset && scroll.Offset < scroll.Range - 1
                ? CurrentRatingMarkState.Right
            : CurrentRatingMarkState.Visible;
    }

    public void SetCurrentRatingMarkVisibilityState(CurrentRatingMarkState state) => mark.SetVisibilityState(state);

    public void PositionCurrentRatingMarkOnScale() => PlaceMark(axis, Anchor.Left, MarkX, MarkY);

    /// <summary>
    /// The three heights add up to -374, the same level the mark has on the scale, where its
    /// parents supply the first two.
    /// </summary>
    public void PositionCurrentRatingMarkOnLeft() =>
        PlaceMark(this, Anchor.Left, CurrentRatingMarkOffset, TrackY + AxisY + MarkY);

    public void PositionCurrentRatingMarkOnRight() =>
        PlaceMark(this, Anchor.Right, -CurrentRatingMarkOffset, TrackY + AxisY + MarkY);

    /// <summary>
    /// Jumps at once. The opening scroll and any remaining momentum are stopped first, or they
    /// would carry the track away again.
    /// </summary>
    public void CenterOnCurrentRating()
    {
        scrollSequence?.Kill();
        scroll.StopMovement();
        scroll.Offset = CenteredOffset;
        mark.SetVisibilityState(CurrentRatingMarkState.Visible);
    }

    public void AnimateScrollToCurrentPos()
    {
        // The target and the starting point depend on the track's width and range, so the layout
        // has to be up to date before they are read.
        RebuildLayout();
        var target = CenteredOffset;
        CenterOnPreAnimationPos(target);
        scrollSequence?.Kill();
        scrollSequence = Tweens.Between(scroll.Offset, target, 1, offset => scroll.Offset = offset).OwnedBy(this);
    }

    private static float GetPositionByRating(int rating) => rating * PixelsPerRating;

    private void InitializeProgressBar()
    {
        axis.Width = GetPositionByRating(MaxRating);
        scroll.Content.Width = axis.Width + ContentExtraSpace;
        // The fills are shares of the axis and lie end to end. With a scale of 1200, a rating of
        // 300 and a best of 600, the bright one covers 0 to 0.25 and the dark one 0.25 to 0.5.
        var (current, highest) = (
            Maths.InverseLerp(0, MaxRating, CurrentRating),
            Maths.InverseLerp(0, MaxRating, MaxCurrentRating)
        );
        currentFill.SetAnchors(new(0, 0), new(current, 1));
        highestFill.SetAnchors(new(current, 0), new(highest, 1));
    }

    private void CenterOnPreAnimationPos(float target)
    {
        // Starts 2500 beyond the target if the track is long enough, otherwise 2500 before it.
        // With a range of 5000, a target of 2350 starts from 4850 and a target of 3000 from 500.
        scroll.Offset = target + ScrollDistance > scroll.Range ? target - ScrollDistance : target + ScrollDistance;
        mark.SetVisibilityState(CurrentRatingMarkState.Left);
    }

    /// <summary>
    /// A child of the axis moves with the track, and a child of the view stays put. This runs on
    /// every scroll step, so the parent is changed only when it differs.
    /// </summary>
    private void PlaceMark(Element parent, Vector2 anchor, float x, float y)
    {
        if (mark.Parent != parent)
            mark.SetParent(parent, keepWorldPose: false);
        mark.CenterAt(anchor, x, y);
    }

    /// <summary>The cards outlive the screen, to be used again at its next opening.</summary>
    private sealed class RanksProgressRewardViewPool
        : LazySharedPool<RanksProgressRewardViewPool, RanksProgressRewardView>;
}
