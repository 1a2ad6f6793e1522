using System.Numerics;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Shows an angle of view with the mark that it is on, which is anchored at the middle of the screen.</summary>
public abstract class BaseCrosshairDispersionView : ElementComponent
{
    private Canvas? rootCanvas;

    public float VisualAngleMultiplier { get; init; } = 1;
    public float VisualAngleOffset { get; init; }

    protected float ScreenHeight => rootCanvas?.Height ?? Canvas.ReferenceSize.Y;

    public virtual void Init() => rootCanvas = Object.FindInParents<Canvas>(includeInactive: true);

    /// <param name="angle">In degrees.</param>
    public abstract void VisualizeBySolidAngle(float angle);

    /// <summary>The share of the screen's height that an angle spans, which grows as the camera zooms in.</summary>
    public float CalculateRelativeFov(Camera? camera, float angle) =>
        camera is null ? 0 : (VisualAngleMultiplier * angle + VisualAngleOffset) / camera.FieldOfView;
}

/// <summary>Moves its mark away from the middle, in the direction in which the mark points.</summary>
public sealed class CrosshairMarkMoverUI : BaseCrosshairDispersionView
{
    public float MoveRotationZ { get; init; }

    public override void VisualizeBySolidAngle(float angle)
    {
        var (sin, cos) = MathF.SinCos((Element.Angle + MoveRotationZ) * Maths.DegreesToRadians);
        Element.AnchoredPosition = new Vector2(-sin, cos) * (CalculateRelativeFov(Camera.Active, angle) * ScreenHeight);
    }
}

/// <summary>Scales its picture until it spans the angle on either side of the middle.</summary>
public sealed class CrosshairImageScalerUI : BaseCrosshairDispersionView
{
    public override void VisualizeBySolidAngle(float angle)
    {
        var aspect = Element is Image { Sprite.Size: var size } ? size.X / size.Y : 1;
        Element.LocalScale = new(
            aspect * ScreenHeight / Element.Height * 2 * CalculateRelativeFov(Camera.Active, angle)
        );
    }
}

/// <summary>Sizes a <see cref="CrosshairRing"/>, whose line is the thinner the smaller it is.</summary>
public sealed class CrosshairCircleScalerUI : BaseCrosshairDispersionView
{
    /// <summary>Of the largest ring's line, as a share of the screen's height.</summary>
    public required float ScreenRelativeThickness { get; init; }
    public float MinRelativeFov { get; init; }
    public float MaxRelativeFov { get; init; } = 0.2f;
    public float MinFovThicknessPercent { get; init; } = 0.2f;

    public override void VisualizeBySolidAngle(float angle)
    {
        var (ring, relativeFov) = ((CrosshairRing)Element, CalculateRelativeFov(Camera.Active, angle));
        ring.Size(2 * relativeFov * ScreenHeight);
        ring.Thickness =
            ScreenHeight
            * ScreenRelativeThickness
            * Maths.Lerp(MinFovThicknessPercent, 1, Maths.InverseLerp(MinRelativeFov, MaxRelativeFov, relativeFov));
    }
}
