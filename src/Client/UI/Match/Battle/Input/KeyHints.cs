using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Binds a button and shows its key in one step, so that the two cannot disagree.</summary>
public static class KeyHints
{
    private const float Overhang = -6;

    extension<T>(T button)
        where T : Button
    {
        public T WorkedBy(Key key) =>
            button
                .With(new ControlBinding(key))
                .With(Kit.KeyCap(key == Key.Escape ? "Esc" : key.ToString()).CenterAt(Anchor.Bottom, y: Overhang));

        public T WorkedBy(MouseButton mouseButton) =>
            button
                .With(new ControlBinding(mouseButton))
                .With(Kit.Icon("mouse_" + mouseButton, 40).CenterAt(Anchor.Bottom, y: Overhang));
    }
}
