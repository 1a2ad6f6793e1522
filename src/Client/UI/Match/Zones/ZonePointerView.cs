using System.Numerics;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IZonePointerView : IView
{
    Vector3 ZoneWorldPosition { get; set; }
    IZoneProgressItemView ProgressView { get; }
}

/// <summary>Floats over a zone. While that is out of sight, it keeps to the screen's edge and points the way.</summary>
public abstract class ZonePointerView : View, IZonePointerView, ILateUpdatable
{
    private const float HeightOffset = 2.3f;

    private readonly Element arrow;

    // The rectangle is what stays on screen. It is this tall to keep the badge off the score and the controls.
    protected ZonePointerView(ZoneProgressItemView progressView)
    {
        this.Size(140, 520).CenterAt(Anchor.Center);
        arrow = Add(
            Kit.Group(Kit.Icon("zone_arrow", 28).Shadowed().CenterAt(Anchor.Center, y: -42)).CenterAt(Anchor.Center)
        );
        ProgressView = Add(progressView.Size(56).CenterAt(Anchor.Center));
    }

    public Vector3 ZoneWorldPosition
    {
        get;
        set => field = value + Vectors.Up * HeightOffset;
    }

    public IZoneProgressItemView ProgressView { get; }

    /// <summary>Anticlockwise from straight down, in degrees.</summary>
    public float ArrowAngle => arrow.Angle;

    public void LateUpdate()
    {
        if (Camera.Active is not { } camera)
            return;

        var frame = FrameRect();
        var projected = camera.WorldToScreenPoint(ZoneWorldPosition);
        var isInSight =
            projected.Z > 0
            && projected.X > frame.X
            && projected.X < frame.Max.X
            && projected.Y > frame.Y
            && projected.Y < frame.Max.Y;
        var point = isInSight
            ? projected.AsVector2()
            : ExitPoint(
                frame,
                camera.Object.InverseTransformDirection(ZoneWorldPosition - camera.Object.Position).AsVector2()
            );
        if (ParentElement?.ScreenToLocal(point) is not { } local)
            return;

        var offset = AnchoredPosition = local - ParentElement.Rect.Center;
        // Zones lie on the horizon, and so do enemies: the badge gives way to what is being aimed at.
        Opacity = Maths.Lerp(0.25f, 0.85f, Maths.InverseLerp(60, 200, offset.Length()));
        arrow.Angle = isInSight ? 0 : float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)) + 90;
    }

    /// <summary>Where a ray from the frame's centre leaves it. What is straight behind has no direction, and goes down.</summary>
    private static Vector2 ExitPoint(Rect frame, Vector2 direction)
    {
        if (direction == Vector2.Zero)
            direction = -Vector2.UnitY;
        var reach = Vector2.Abs(direction) / (frame.Size / 2);
        return frame.Center + direction / MathF.Max(reach.X, reach.Y);
    }

    private Rect FrameRect()
    {
        var (display, size) = (Display.Current, Rect.Size * ScreenSpace.PixelsPerUnit);
        return new(
            display.SafeArea.X + size.X / 2,
            size.Y / 2,
            display.SafeArea.Width - size.X,
            display.Height - size.Y
        );
    }
}
