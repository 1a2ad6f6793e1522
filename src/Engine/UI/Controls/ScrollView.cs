using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

public enum ScrollDirection
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A masked viewport over a larger content, moved by dragging and by the wheel. While it is enabled, content that code
/// has put out of range is back in range before it is drawn; content that is too small to scroll rests by its pivot.
/// </summary>
public sealed class ScrollView : Element, IDragHandler, IWheelHandler, ILateUpdatable
{
    private const float UnitsPerNotch = 160;
    private const float Friction = 9;
    private const float RestingSpeed = 10;

    private readonly int axis;
    private float velocity;
    private float dragged;
    private bool dragging;
    private Vector2 lastPosition;

    /// <param name="content">It spans the viewport across the direction, and along it takes its own size.</param>
    public ScrollView(ScrollDirection direction, Element content)
    {
        axis = (int)direction;
        IsHitTarget = true;
        Viewport = Add(new RectMask());
        Content = Add(content);
        content.Layout.Ignored = true;
        content.Pivot = axis == 0 ? Anchor.Left : Anchor.Top;
        content.SetAnchors(
            axis == 0 ? Anchor.BottomLeft : Anchor.TopLeft,
            axis == 0 ? Anchor.TopLeft : Anchor.TopRight
        );
        content.SizeDelta = content.SizeDelta.WithElement(1 - axis, 0);
        content.AnchoredPosition = default;
    }

    /// <summary>Raised once a frame while the content moves, whatever moves it.</summary>
    public event Action? Scrolled;

    /// <summary>The player has started to drag the content or has turned the wheel.</summary>
    public event Action? Grabbed;

    public Element Content { get; }

    /// <summary>The mask that keeps the content inside.</summary>
    public RectMask Viewport { get; }

    /// <summary>How much longer the content is than the viewport.</summary>
    public float Range => MathF.Max(0, Excess);

    /// <summary>How far the content has been moved from its start, which is the left or the top.</summary>
    public float Offset
    {
        get =>
            axis == 0
                ? Rect.X - (Content.LocalPosition.X + Content.Rect.X)
                : Content.LocalPosition.Y + Content.Rect.Max.Y - Rect.Max.Y;
        set => Content.LocalPosition += Vector3.Zero.WithElement(axis, (value - Offset) * Sign);
    }

    private float Excess => Content.Rect.Size[axis] - Rect.Size[axis];
    private int Sign => axis == 0 ? -1 : 1;

    public void StopMovement() => velocity = 0;

    public void OnDragStart(PointerEvent pointer)
    {
        (dragging, velocity, dragged) = (true, 0, 0);
        Grabbed?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (this.ScreenToLocal(pointer.Position) - this.ScreenToLocal(pointer.Position - pointer.Delta) is { } step)
            dragged += step[axis] * Sign;
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    // The push is such that friction stops the content after one notch's distance.
    public void OnWheel(Vector2 notches)
    {
        velocity += (notches.X - notches.Y) * UnitsPerNotch * Friction;
        Grabbed?.Invoke();
    }

    public void LateUpdate()
    {
        InterfaceSystem.Current.FlushLayout();
        var offset = Offset + dragged;
        if (dragging)
            velocity = Maths.Lerp(velocity, dragged / Time.Delta, Time.Delta * 20);
        else if (MathF.Abs(velocity) > RestingSpeed)
        {
            var lost = velocity * (1 - MathF.Exp(-Friction * Time.Delta));
            offset += lost / Friction;
            velocity -= lost;
        }

        dragged = 0;
        var inRange =
            Excess > 0 ? Math.Clamp(offset, 0, Excess) : Excess * (axis == 0 ? Content.Pivot.X : 1 - Content.Pivot.Y);
        if (inRange != offset)
            velocity = 0;
        if (MathF.Abs(inRange - Offset) > 0.01f)
            Offset = inRange;

        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    protected override void OnDisabled() => (dragging, velocity, dragged) = (false, 0, 0);
}
