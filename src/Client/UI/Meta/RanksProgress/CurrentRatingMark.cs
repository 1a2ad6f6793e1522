/*
 * Builds the badge that shows the player's rating as a button, with three arrows around it, one
 * for each state. The owner writes the number through Value, picks the arrow through
 * SetVisibilityState and moves the badge itself, so nothing here knows about scrolling. The
 * constructor starts with the upward arrow.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.Weapons;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public enum CurrentRatingMarkState
{
    Visible = 0,
    Left = 1,
    Right = 2,
}

/// <summary>The player's rating, with an arrow to its place on the scale: above it, or out of sight to one side.</summary>
public sealed class CurrentRatingMark : Element
{
    private readonly Label value = Kit.Heading().Sized(44).Tinted(Palette.Ink);
    private readonly Image upArrow = Arrow(0).CenterAt(Anchor.Top, y: Space.M);
    private readonly Image leftArrow = Arrow(90).CenterAt(Anchor.Left, -32);
    private readonly Image rightArrow = Arrow(-90).CenterAt(Anchor.Right, 32);

    public CurrentRatingMark()
    {
        this.Size(200, 72).With(upArrow, leftArrow, rightArrow, CenterOnCurrentRatingButton);
        Kit.Face(CenterOnCurrentRatingButton, Palette.Text, Kit.Icon("rating", 44), value)
            .Pad(new(Space.M, 0))
            .Gap(Space.S);
        SetVisibilityState(CurrentRatingMarkState.Visible);
    }

    public Button CenterOnCurrentRatingButton { get; } = new Button().Fill().Named("CurrentRating");

    public string Value
    {
        set => this.value.Text = value;
    }

    public void SetVisibilityState(CurrentRatingMarkState state)
    {
        upArrow.SetActive(state == CurrentRatingMarkState.Visible);
        leftArrow.SetActive(state == CurrentRatingMarkState.Left);
        rightArrow.SetActive(state == CurrentRatingMarkState.Right);
    }

    /// <summary>
    /// One pointer picture serves for the three arrows: 0 leaves it pointing up, 90 turns it left
    /// and -90 turns it right.
    /// </summary>
    private static Image Arrow(float angle) => Kit.Icon("pointer", 40).Set(arrow => arrow.Angle = angle);
}
