using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Keeps a control that only a finger can work out of sight until the screen is touched.</summary>
public sealed class ShownByTouch : Element, IUpdatable
{
    private readonly Element content;

    public ShownByTouch(Element control) => content = this.Fill().Add(Kit.Group(control).Fill().Hidden());

    public void Update()
    {
        if (InputState.Current.Touches.IsEmpty)
            return;
        content.SetActive(true);
        Enabled = false;
    }
}
