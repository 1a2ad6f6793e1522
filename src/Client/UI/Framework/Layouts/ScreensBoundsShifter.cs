using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

public readonly record struct AspectRatio(float Width, float Heigth)
{
    public static AspectRatio Default => new(16, 10);

    public float GetAspectRatio() => Width / Heigth;
}

/// <summary>
/// Keeps the sides of a stretched element clear of a phone's cut-outs. Where the system reports no safe area, it moves
/// them in by a fixed margin while the screen is wider than a given shape.
/// </summary>
public sealed class ScreensBoundsShifter : ElementComponent, IUpdatable
{
    private Rect lastSafeArea;
    private (float Left, float Right)? unshifted;

    public AspectRatio MaxAspectRatioToHoldBounds { get; init; } = AspectRatio.Default;
    public float BoundsHorizontalShift { get; init; } = 100;

    /// <summary>Reaches out over the unsafe margins, for a background inside a rectangle that avoids them.</summary>
    public bool OverrideSafeAreaSetting { get; init; }

    public bool IsSafeAreaSupported { get; init; } =
        OperatingSystem.IsAndroidVersionAtLeast(27) || OperatingSystem.IsIOS();

    public void Update()
    {
        var display = Display.Current;
        if (display.SafeArea == lastSafeArea)
            return;
        lastSafeArea = display.SafeArea;
        if (IsSafeAreaSupported)
            ApplySafeArea(lastSafeArea.X / display.Width, lastSafeArea.Max.X / display.Width);
        else
            ShiftByAspect((float)display.Width / display.Height);
    }

    protected override void OnStart() => Update();

    private void ApplySafeArea(float left, float right)
    {
        var canvasWidth = ((Element)Element.Root).Width;
        if (OverrideSafeAreaSetting)
            SetSides((-left * canvasWidth, (1 - right) * canvasWidth));
        else
            Element.SetAnchors(new(left, 0), new(right, 1));
    }

    private void ShiftByAspect(float aspect)
    {
        unshifted ??= (Element.OffsetMin.X, Element.OffsetMax.X);
        SetSides(
            aspect > MaxAspectRatioToHoldBounds.GetAspectRatio()
                ? (BoundsHorizontalShift, -BoundsHorizontalShift)
                : unshifted.Value
        );
    }

    private void SetSides((float Left, float Right) sides) =>
        Element.SetOffsets(Element.OffsetMin with { X = sides.Left }, Element.OffsetMax with { X = sides.Right });
}
