using System.Numerics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>What a player can do with a keyboard and a mouse. Controls are found by name, and only where a click would reach them.</summary>
public static class Hands
{
    private const int DragSteps = 12;
    private const int MostWheelTurns = 300;

    extension(GameRig rig)
    {
        /// <summary>Whether a click could reach an element of this name now.</summary>
        public bool Sees(string name) => InterfaceSystem.Current.Locate(name) is not null;

        /// <summary>The visible elements of a type, back to front.</summary>
        public IEnumerable<T> Visible<T>() => InterfaceSystem.Current.VisibleElements.OfType<T>();

        /// <summary>Whether some visible label holds this text.</summary>
        public bool Reads(string text) =>
            rig.Visible<Label>().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

        /// <summary>Waits until an element of this name can be reached, and clicks it.</summary>
        public void Click(string name) => rig.ClickWhenFound(() => InterfaceSystem.Current.Locate(name), name);

        public void Click(Element element) =>
            rig.ClickWhenFound(() => InterfaceSystem.Current.ReachablePoint(element), element.ToString());

        public void Click(Vector2 pixel)
        {
            rig.Send(InputEvent.MouseMove(pixel));
            rig.Send(InputEvent.MouseDown(MouseButton.Left, pixel));
            rig.Send(InputEvent.MouseUp(MouseButton.Left, pixel));
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            rig.Send(InputEvent.MouseMove(from));
            rig.Send(InputEvent.MouseDown(MouseButton.Left, from));
            for (var step = 1f; step <= DragSteps; step++)
                rig.Send(InputEvent.MouseMove(Vector2.Lerp(from, to, step / DragSteps), (to - from) / DragSteps));
            rig.Send(InputEvent.MouseUp(MouseButton.Left, to));
        }

        /// <summary>Positive notches turn the wheel away from the player.</summary>
        public void Wheel(Vector2 pixel, float notches)
        {
            rig.Send(InputEvent.MouseMove(pixel));
            rig.Send(InputEvent.Wheel(pixel, new Vector2(0, notches)));
        }

        /// <summary>Turns the wheel over the list that holds an element, until a click would reach that element.</summary>
        public void ScrollTo(string name) => rig.ScrollTo(rig.Visible<Element>().Last(element => element.Name == name));

        public void ScrollTo(Element element)
        {
            var list = element.FindInParents<ScrollView>() ?? throw new PlaytestException($"{element} is in no list.");
            for (var turns = 0; !list.ScreenRect().Contains(element.ScreenRect().Center); turns++)
            {
                if (turns > MostWheelTurns)
                    throw new PlaytestException($"{element} cannot be scrolled into view.");
                var (target, window) = (element.ScreenRect().Center, list.ScreenRect());
                rig.Wheel(window.Center, target.X >= window.Max.X || target.Y < window.Min.Y ? -1 : 1);
                rig.Run(0.1f);
            }
            rig.Run(0.5f);
        }

        public void Press(Key key)
        {
            rig.Send(InputEvent.KeyDown(key));
            rig.Send(InputEvent.KeyUp(key));
        }

        public void Type(string text) => rig.Send(InputEvent.Typed(text));

        /// <summary>Holds or lets go of a key from the next frame on. It runs no frame.</summary>
        public void Hold(Key key, bool held = true) =>
            InputState.Current.Post(held ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));

        public void Hold(MouseButton button, bool held = true)
        {
            var at = InputState.Current.MousePosition;
            InputState.Current.Post(held ? InputEvent.MouseDown(button, at) : InputEvent.MouseUp(button, at));
        }

        /// <summary>Moves the captured mouse by some pixels in the next frame. It runs no frame.</summary>
        public void Look(Vector2 pixels) =>
            InputState.Current.Post(InputEvent.MouseMove(InputState.Current.MousePosition, pixels));

        private void Send(InputEvent input)
        {
            InputState.Current.Post(input);
            rig.Frame();
        }

        private void ClickWhenFound(Func<Vector2?> locate, string what)
        {
            Vector2? pixel = null;
            rig.Until(() => (pixel = locate()) is not null, limitSeconds: 15, $"something to click: {what}");
            rig.Click(pixel!.Value);
        }
    }
}
