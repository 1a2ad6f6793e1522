/*
 * Both pointer overrides let the base button act first and then go through Report, which records
 * the held state for the primary pointer and raises the matching event.
 */
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>A button that reports its press and its release separately.</summary>
public sealed class HoldButton : Button
{
    public event Action? OnDown;
    public event Action? OnUp;

    public bool IsPointerDown { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Report(pointer, isDown: true, OnDown);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Report(pointer, isDown: false, OnUp);
    }

    protected override void ClearState()
    {
        base.ClearState();
        IsPointerDown = false;
    }

    private void Report(PointerEvent pointer, bool isDown, Action? listeners)
    {
        if (!pointer.IsPrimary)
            return;
        // Recorded even while the button is not interactable, so a release still clears the flag;
        // only the event is held back.
        IsPointerDown = isDown;
        if (Interactable)
            listeners?.Invoke();
    }
}
