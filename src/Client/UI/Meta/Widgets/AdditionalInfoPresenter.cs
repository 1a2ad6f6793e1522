/*
 * Places a bubble with a title and a description beside a given element, and hides it after a
 * delay or at a click. The constructor fills and places it but leaves it hidden; each ShowHint
 * shows it, places it anew and restarts the delay. ChoosePlace picks a side by the room on the
 * screen, and AlignTo turns that choice into a position with the two tables.
 */
using System.Numerics;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

/// <summary>
/// Shows a bubble of information beside an element for a moment. Its owner disposes it, rather than nesting it.
/// </summary>
public sealed class AdditionalInfoPresenter : BasePresenter<IAdditionalInfoView>
{
    private const float ShowTimeSec = 2;

    // By alignment, then by the source's corner: the bubble's corner that is laid on it, and the way the margin pushes.
    private static readonly Corner[,] AlignMatrix =
    {
        { Corner.BottomRight, Corner.TopRight, Corner.TopLeft, Corner.TopRight },
        { Corner.TopLeft, Corner.BottomLeft, Corner.BottomRight, Corner.TopRight },
    };
    private static readonly Vector2[,] MarginMatrix =
    {
        { new(-1, 0), new(-1, 0), new(1, 0), new(1, 0) },
        { new(0, -1), new(0, 1), new(0, 1), new(0, -1) },
    };

    private IDisposable? timerSubscription;

    public AdditionalInfoPresenter(
        IAdditionalInfoView view,
        string titleText,
        string descriptionText,
        (Vector3[] Corners, float Width) callingElementRectData
    )
        : base(view)
    {
        view.Title = titleText;
        view.Description = descriptionText;
        AlignTo(callingElementRectData);
        Listen(handler => view.OnClickedAnywhere += handler, handler => view.OnClickedAnywhere -= handler, HideView);
        view.Initialize();
        HideView();
    }

    /// <summary>In the order of a rectangle's world corners.</summary>
    public enum Corner
    {
        BottomLeft = 0,
        TopLeft = 1,
        TopRight = 2,
        BottomRight = 3,
    }

    /// <summary>
    /// Selects the row in both tables, so the values must follow the order of their rows.
    /// </summary>
    public enum Alignment
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public void ShowHint((Vector3[] Corners, float Width) rectData)
    {
        ShowView();
        View.Initialize();
        AlignTo(rectData);
        // Without this, a hint shown again after 1.5 seconds would be hidden by the old timer half
        // a second later.
        timerSubscription?.Dispose();
        timerSubscription = Tweens.After(ShowTimeSec, HideView);
    }

    public void ShowHint((Vector3[] Corners, float Width) rectData, Color color)
    {
        View.SetColor(color);
        ShowHint(rectData);
    }

    public void ShowHint((Vector3[] Corners, float Width) rectData, Grade grade)
    {
        View.SetColorByGrade(grade);
        ShowHint(rectData);
    }

    public override void Dispose()
    {
        base.Dispose();
        // The timer is held only by this class, so it has to be stopped here, or it would call
        // HideView on a disposed presenter.
        timerSubscription?.Dispose();
    }

    private void AlignTo((Vector3[] Corners, float Width) source)
    {
        var bubble = View.RectTransform;
        var (alignment, corner) = ChoosePlace(source);
        var ownCorner = AlignMatrix[(int)alignment, (int)corner];
        // Moves the bubble by the gap between the two corners, so it does not matter where it was
        // before. For Vertical and TopLeft, its bottom left corner lands on the source's top left
        // one, and the margin then pushes it up.
        bubble.Position += source.Corners[(int)corner] - bubble.GetWorldCorners()[(int)ownCorner];
        bubble.AnchoredPosition += View.Margins * MarginMatrix[(int)alignment, (int)corner];
    }

    /// <summary>
    /// Tries above, right, left and then below, in pixels. On a screen of 1920 by 1080, a bubble of
    /// 400 by 200 over a source whose top left is at (1700, 500) overhangs by (180, -380): it fits
    /// above, but must be aligned to the source's right edge.
    /// </summary>
    private (Alignment, Corner) ChoosePlace((Vector3[] Corners, float Width) source)
    {
        var size = View.RectTransform.Rect.Size * ScreenSpace.PixelsPerUnit;
        var topLeft = View.GetScreenSpacePosition(source.Corners[(int)Corner.TopLeft]);
        var overhang = topLeft + size - ScreenSpace.Size;
        if (overhang.Y <= 0)
            return (Alignment.Vertical, overhang.X > 0 ? Corner.TopRight : Corner.TopLeft);
        // To the right, the bubble starts one source width further along, so that width is added
        // to the overhang.
        if (overhang.X + source.Width * ScreenSpace.PixelsPerUnit <= 0)
            return (Alignment.Horizontal, Corner.TopRight);
        // On the left it needs its own width between the screen's edge and the source; failing
        // that, it goes below.
        return topLeft.X >= size.X ? (Alignment.Horizontal, Corner.TopLeft) : (Alignment.Vertical, Corner.BottomLeft);
    }
}
