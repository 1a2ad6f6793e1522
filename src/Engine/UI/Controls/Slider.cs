/*
 * Keeps a number within a range and shows it by anchors or by a fill amount. Pointer input and
 * changes of the range go through the Value setter, which stores and shows the number through
 * SetValueSilently and then raises ValueChanged if it differs from before. Listeners therefore run
 * when the display is already up to date.
 */
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>A value within a range, from left to right. One that is no hit target serves as a bar.</summary>
public class Slider : Selectable, IDragHandler
{
    private float current;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get;
        set
        {
            // Storing the current value again clamps it to the new range and redraws the fraction,
            // which shifts even if the value stays. With a value of 0.8, a new maximum of 0.5
            // stores and reports 0.5; raising the maximum later does not bring 0.8 back.
            field = value;
            Value = current;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetValueSilently(value);
            if (current != before)
                ValueChanged?.Invoke(current);
        }
    }

    public float Fraction => Maths.InverseLerp(MinValue, MaxValue, current);

    /// <summary>A filled image gets the fraction as its amount; anything else is stretched over that much of its parent.</summary>
    public Element? Foreground
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Is moved along its parent.</summary>
    public Element? Handle
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public void SetValueSilently(float value)
    {
        // NaN would fail every comparison and count as a change each time, so it becomes the
        // minimum. Rounding comes before clamping, so a limit that is not whole can still be the
        // result.
        current = float.IsNaN(value)
            ? MinValue
            : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The handle's anchors are fractions of its parent, so the pointer is measured there too.
        // On a track from -100 to 100, a pointer at 50 gives 0.75, which is 7.5 in a range of 0 to
        // 10.
        var track = Handle?.ParentElement ?? this;
        if (Interactable && pointer.IsPrimary && track.ScreenToLocal(pointer.Position) is { } local)
            Value = Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, local.X));
    }

    private void ShowValue()
    {
        if (Foreground is Image { Type: ImageType.Filled } image)
            image.FillAmount = Fraction;
        else
            Foreground?.SetAnchors(Anchor.BottomLeft, new(Fraction, 1));
        Handle?.SetAnchors(Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
