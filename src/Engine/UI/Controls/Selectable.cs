using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,

    /// <summary>It has the keyboard.</summary>
    Selected,
    Disabled,
}

public enum Transition
{
    None,
    ColorTint,
}

/// <summary>The tint of a control in each state. Channels above 1 lighten.</summary>
public sealed record ColorBlock
{
    public static ColorBlock Default { get; } = new();

    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.White.Shaded(1.18f);
    public Color Pressed { get; init; } = Color.White.Shaded(0.8f);
    public Color Selected { get; init; } = Color.White.Shaded(1.18f);
    public Color Disabled { get; init; } = Color.White.Shaded(0.5f);
    public float ColorMultiplier { get; init; } = 1;
    public float FadeDuration { get; init; } = 0.08f;

    public Color TintFor(SelectionState state) =>
        Color.From(
            ColorMultiplier
                * (
                    state switch
                    {
                        SelectionState.Normal => Normal,
                        SelectionState.Highlighted => Highlighted,
                        SelectionState.Pressed => Pressed,
                        SelectionState.Selected => Selected,
                        SelectionState.Disabled => Disabled,
                        _ => Color.Black,
                    }
                ).ToVector()
        );
}

/// <summary>A control that shows whether it is hovered, pressed or disabled by tinting a graphic.</summary>
public class Selectable : Element, IPressHandler, IHoverHandler
{
    private bool hovered;
    private bool pressed;
    private int cameInAt = -1;

    public Selectable() => IsHitTarget = true;

    /// <summary>Raised for every pointer, also when the control is not interactable.</summary>
    public event Action? PointerDown;

    /// <inheritdoc cref="PointerDown"/>
    public event Action? PointerUp;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshState();
        }
    } = true;

    public Graphic? TargetGraphic { get; set; }
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    public Transition Transition { get; set; } = Transition.ColorTint;

    public SelectionState State =>
        !Interactable ? SelectionState.Disabled
        : pressed ? SelectionState.Pressed
        : HasKeyboard ? SelectionState.Selected
        : hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected virtual bool HasKeyboard => false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pressed |= pointer.IsPrimary;
        RefreshState();
        PointerDown?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        pressed &= !pointer.IsPrimary;
        RefreshState();
        PointerUp?.Invoke();
    }

    public void OnPointerEnter()
    {
        hovered = true;
        RefreshState();
    }

    public void OnPointerExit()
    {
        hovered = false;
        RefreshState();
    }

    // Nothing of it has been drawn yet in the frame it comes in, so there is nothing to fade from: a control that a
    // screen sets up as it opens shows its state from the first frame.
    protected void RefreshState() => ShowState(State, instant: cameInAt == Time.FrameCount);

    protected virtual void ShowState(SelectionState state, bool instant)
    {
        if (Transition == Transition.ColorTint)
            TargetGraphic?.CrossFadeTint(Colors.TintFor(state), instant ? 0 : Colors.FadeDuration);
    }

    /// <summary>Forgets the pointers: a control that is switched off never hears of their release.</summary>
    protected virtual void ClearState() => hovered = pressed = false;

    protected override void OnEnabled()
    {
        cameInAt = Time.FrameCount;
        ShowState(State, instant: true);
    }

    protected override void OnDisabled() => ClearState();
}
