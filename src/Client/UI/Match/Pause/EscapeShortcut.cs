using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Lets Esc click the button that it is on, whenever a pointer could.</summary>
public sealed class EscapeShortcut : ElementComponent, IUpdatable, ILateUpdatable
{
    private bool isPressed;

    public void Update() =>
        isPressed =
            InputState.Current.WasPressed(Key.Escape) && InterfaceSystem.Current.ReachablePoint(Element) is not null;

    // Only now, so that the screen which the click uncovers does not answer the same press.
    public void LateUpdate()
    {
        if (!isPressed)
            return;
        isPressed = false;
        ((Button)Element).OnPointerClick(default);
    }
}
