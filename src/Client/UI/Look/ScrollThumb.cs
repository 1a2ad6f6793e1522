/*
 * Places itself as a strip along the list's bottom or right edge and, late in the frame, turns the
 * list's scroll offset into anchors, so its length and position are fractions of the content. It
 * stays transparent when the list is disabled or has no more than one unit to scroll.
 */
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>A thin mark along a list's edge that shows how much of it is in view.</summary>
internal sealed class ScrollThumb : Plate, ILateUpdatable
{
    private const float Thickness = 5;

    private readonly ScrollView list;
    private readonly ScrollDirection direction;

    public ScrollThumb(ScrollView list, ScrollDirection direction)
        : base(Palette.Line, Slant.None, "strip")
    {
        (this.list, this.direction) = (list, direction);
        _ = direction == ScrollDirection.Horizontal ? this.DockBottom(Thickness) : this.DockRight(Thickness);
        Opacity = 0;
    }

    public void LateUpdate()
    {
        Opacity = list.Enabled && list.Range > 1 ? 1 : 0;
        if (Opacity == 0)
            return;

        // With a length of 1000, a range of 600 and an offset of 150, start is 0.15 and end is
        // 0.55. The vertical case flips them to 0.45 and 0.85, because offsets grow downwards and
        // anchors upwards.
        var length = list.Content.Rect.Size[(int)direction];
        float start = list.Offset / length,
            end = 1 - (list.Range - list.Offset) / length;
        if (direction == ScrollDirection.Horizontal)
            SetAnchors(new(start, 0), new(end, 0));
        else
            SetAnchors(new(1, 1 - end), new(1, 1 - start));
    }
}
