/*
 * Turns the movement of one touch inside a screen region into the values of two virtual axes. Each
 * Update finds the touch, takes its distance from the previous frame's position, scales it for
 * screen density, fades it in and writes it to the axes. The axes exist only between OnEnabled and
 * OnDisabled, so Update must run within that span. Double taps take a separate path through
 * OnPointerUp and share no state with the drag.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>
/// Feeds two axes with how far a finger has moved in each frame, within a region of the screen. Double taps count on
/// the element's own rectangle.
/// </summary>
public sealed class TouchPad : Element, IUpdatable, IPressHandler
{
    /// <summary>
    /// A 400 dpi screen gives a factor of 200 / 400 = 0.5, so 30 pixels of drag there count as 15.
    /// </summary>
    private const float ReferenceDpi = 200;
    private const int StationaryFramesToReset = 5;

    private readonly Interpolate.Function interpolate = Interpolate.Ease(Interpolate.EaseType.EaseInQuad)!;
    private VirtualAxis? horizontalVirtualAxis;
    private VirtualAxis? verticalVirtualAxis;
    /// <summary>
    /// Negative infinity keeps the first tap from passing for the second of a pair, however early
    /// it comes.
    /// </summary>
    private float lastClick = float.NegativeInfinity;
    /// <summary>
    /// Null when the last frame had no touch in the region; the next touch then starts with a zero
    /// delta instead of a jump.
    /// </summary>
    private Vector2? prevPosition;
    private float lastStationaryTime;
    private int stationaryFrames;

    public TouchPad() => IsHitTarget = true;

    public event Action? DoubleClick;

    /// <summary>From this screen's pixels to those of the reference screen.</summary>
    public static float ScalingFactor => Display.Current.Dpi > 0 ? ReferenceDpi / Display.Current.Dpi : 1;

    public string HorizontalAxisName { get; init; } = "Horizontal";
    public string VerticalAxisName { get; init; } = "Vertical";
    public float SensitivityX { get; init; } = 0.35f;
    public float SensitivityY { get; init; } = 0.35f;

    /// <summary>In fractions of the screen, from its bottom left.</summary>
    public Rect Region { get; init; } = new(0.5f, 0, 0.5f, 1);

    /// <summary>The seconds over which a drag that starts or resumes is faded in.</summary>
    public float SmoothnessTime { get; init; } = 0.1f;

    /// <summary>The gain of the horizontal value, by that value.</summary>
    public Curve DeltaMultiplierCurve { get; init; } = Curve.Constant(1);
    public float DoubleClickInterval { get; init; } = 0.4f;

    public void OnPointerDown(PointerEvent pointer) { }

    /// <summary>
    /// A release within the interval after a recorded tap raises the event; otherwise it is
    /// recorded as a tap only if the pointer did not move, so the end of a drag does not count as a
    /// first tap.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (Time.Now < lastClick + DoubleClickInterval)
            DoubleClick?.Invoke();
        else if (!pointer.HasMoved)
            lastClick = Time.Now;
    }

    public void Update() => ProcessTouchInput();

    protected override void OnEnabled()
    {
        horizontalVirtualAxis = InputState.Current.Axes.Register(HorizontalAxisName);
        verticalVirtualAxis = InputState.Current.Axes.Register(VerticalAxisName);
    }

    protected override void OnDisabled()
    {
        horizontalVirtualAxis?.Dispose();
        verticalVirtualAxis?.Dispose();
        // Keeps the first frame after re-enabling from measuring against a position from before.
        prevPosition = null;
    }

    private void ProcessTouchInput()
    {
        var value = Vector2.Zero;
        var index = GetActiveTouchIndex();
        Vector2? position = index < 0 ? null : InputState.Current.Touches[index].Position;
        if (position is { } now)
            value = SmoothInput((now - (prevPosition ?? now)) * ScalingFactor, first: prevPosition is null);
        prevPosition = position;
        // Runs on frames without a touch as well, writing zero, or the axes would hold their last
        // movement after the finger lifts.
        UpdateVirtualAxes(value with { X = value.X * DeltaMultiplierCurve.Evaluate(value.X) });
    }

    /// <summary>
    /// Gives the first touch, in array order, whose position as a fraction of the screen lies in
    /// Region, or -1 if there is none.
    /// </summary>
    private int GetActiveTouchIndex()
    {
        var touches = InputState.Current.Touches;
        for (var i = 0; i < touches.Length; i++)
            if (Region.Contains(touches[i].Position / Display.Current.Size))
                return i;
        return -1;
    }

    private Vector2 SmoothInput(Vector2 value, bool first)
    {
        stationaryFrames = value == Vector2.Zero ? stationaryFrames + 1 : 0;
        // Restarts the fade on a new touch or after five still frames; a shorter pause does not
        // interrupt it. With a SmoothnessTime of 0.1, movement 0.05 seconds after the restart is
        // weighted by 0.5 squared, a quarter.
        if (first || stationaryFrames >= StationaryFramesToReset)
            lastStationaryTime = Time.Now;
        return value * interpolate(0, 1, Time.Now - lastStationaryTime, SmoothnessTime);
    }

    private void UpdateVirtualAxes(Vector2 value) =>
        (horizontalVirtualAxis!.Value, verticalVirtualAxis!.Value) = (value.X * SensitivityX, value.Y * SensitivityY);
}
