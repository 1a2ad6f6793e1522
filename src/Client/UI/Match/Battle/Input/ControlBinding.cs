using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Lets a key or a mouse button work the button that it is on, as a finger would.</summary>
public sealed class ControlBinding : ElementComponent
{
    private readonly Key key;
    private readonly MouseButton? mouseButton;
    private bool isDown;
    private bool isPressWaiting;

    public ControlBinding(Key key) => this.key = key;

    public ControlBinding(MouseButton mouseButton) => this.mouseButton = mouseButton;

    private Button Button => (Button)Element;

    /// <summary>Takes at most one step a frame, so that even the quickest tap is seen both held and released.</summary>
    public void Follow(InputState input, bool hasMouse)
    {
        var (wasPressed, isHeld) = mouseButton is { } mouse
            ? (hasMouse && input.WasPressed(mouse), hasMouse && input.IsHeld(mouse))
            : (input.WasPressed(key), input.IsHeld(key));
        isPressWaiting |= wasPressed;
        if (isDown && (isPressWaiting || !isHeld))
            Lift();
        else if (isPressWaiting)
            Press();
    }

    public void Release()
    {
        isPressWaiting = false;
        if (isDown)
            Lift();
    }

    private void Press()
    {
        isPressWaiting = false;
        if (!Button.IsActiveAndEnabled)
            return;
        isDown = true;
        Button.OnPointerDown(default);
        // A key cannot slide off its button, so the click need not wait for the release.
        Button.OnPointerClick(default);
    }

    private void Lift()
    {
        isDown = false;
        if (Button.IsActiveAndEnabled)
            Button.OnPointerUp(default);
    }
}
