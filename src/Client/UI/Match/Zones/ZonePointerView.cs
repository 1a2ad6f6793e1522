using System.Numerics;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IZonePointerView : IView
{
    Vector3 ZoneWorldPosition { get; set; }
}

/// <summary>Floats over a zone. While that is out of sight, it keeps to the screen's edge and points the way.</summary>
public abstract class ZonePointerView : View, IZonePointerView
{
    private const float HeightOffset = 2.3f;
    private const float BadgeSize = 56;
    private const float LeastDistance = BadgeSize + 12;

    private readonly Element arrowTransform;

    // In screen pixels.
    private Rect frameRect;
    private Vector2 point;

    // The rectangle is what stays on screen. It is this tall to keep the badge off the score and the controls.
    protected ZonePointerView() =>
        arrowTransform = this.Size(140, 520)
            .CenterAt(Anchor.Center)
            .Add(
                Kit.Group(Kit.Icon("zone_arrow", 28).Shadowed().CenterAt(Anchor.Center, y: -42)).CenterAt(Anchor.Center)
            );

    public Vector3 ZoneWorldPosition
    {
        get;
        set => field = value + Vectors.Up * HeightOffset;
    }

    /// <summary>Anticlockwise from straight down, in degrees.</summary>
    public float ArrowAngle => arrowTransform.Angle;

    private bool IsAtSide => MathF.Abs(point.X - frameRect.Center.X) > frameRect.Width / 2 - 0.5f;

    /// <summary>Finds where the pointer belongs, and turns its arrow. <see cref="Place"/> moves it there.</summary>
    internal void Follow(Camera camera)
    {
        frameRect = MeasureFrame();
        var projected = camera.WorldToScreenPoint(ZoneWorldPosition);
        var isInSight =
            projected.Z > 0
            && projected.X > frameRect.X
            && projected.X < frameRect.Max.X
            && projected.Y > frameRect.Y
            && projected.Y < frameRect.Max.Y;
        point = isInSight
            ? projected.AsVector2()
            : ExitPoint(
                camera.Object.InverseTransformDirection(ZoneWorldPosition - camera.Object.Position).AsVector2()
            );
        var offset = point - frameRect.Center;
        arrowTransform.Angle = isInSight ? 0 : float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)) + 90;
    }

    /// <summary>Slides two that overlap away from each other: up and down at a side of the screen, else sideways.</summary>
    internal void PartFrom(ZonePointerView other)
    {
        var (apart, least) = (other.point - point, LeastDistance * ScreenSpace.PixelsPerUnit);
        if (apart.Length() >= least)
            return;

        var axis = IsAtSide && other.IsAtSide ? Vector2.UnitY : Vector2.UnitX;
        var along = Vector2.Dot(apart, axis);
        var needed = MathF.Sqrt(MathF.Max(0, least * least - (apart - along * axis).LengthSquared()));
        var step = axis * (along > 0 ? needed - along : -needed - along) / 2;
        point = Vector2.Clamp(point - step, frameRect.Min, frameRect.Max);
        other.point = Vector2.Clamp(other.point + step, frameRect.Min, frameRect.Max);
    }

    internal void Place()
    {
        if (ParentElement?.ScreenToLocal(point) is not { } local)
            return;

        AnchoredPosition = local - ParentElement.Rect.Center;
        // Zones lie on the horizon, and so do enemies: the badge gives way to what is being aimed at.
        Opacity = Maths.Lerp(0.25f, 0.85f, Maths.InverseLerp(60, 200, AnchoredPosition.Length()));
    }

    protected T AddBadge<T>(T badge)
        where T : ZoneProgressItemView => Add(badge.Size(BadgeSize).CenterAt(Anchor.Center));

    /// <summary>Where a ray from the frame's centre leaves it. What is straight behind has no direction, and goes down.</summary>
    private Vector2 ExitPoint(Vector2 direction)
    {
        if (direction == Vector2.Zero)
            direction = -Vector2.UnitY;
        var reach = Vector2.Abs(direction) / (frameRect.Size / 2);
        return frameRect.Center + direction / MathF.Max(reach.X, reach.Y);
    }

    private Rect MeasureFrame()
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
