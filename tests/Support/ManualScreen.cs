using System.Numerics;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.TestSupport;

/// <summary>A manual world with a canvas of the reference size, so that a unit is a pixel, and a mouse to work it.</summary>
public sealed class ManualScreen : IDisposable
{
    public ManualScreen()
    {
        Display.Current.Resize(1920, 1080);
        Canvas = World.World.Scenes.Active.Add(new Canvas());
    }

    public ManualWorld World { get; } = new();
    public Canvas Canvas { get; }

    /// <summary>Puts an element on the canvas and runs a frame, which lays it out.</summary>
    public T Show<T>(T element)
        where T : Element
    {
        Canvas.Add(element);
        World.Frame();
        return element;
    }

    /// <summary>Runs one frame with these events.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            InputState.Current.Post(input);
        World.Frame();
    }

    public void Click(Vector2 pixel, MouseButton button = MouseButton.Left) =>
        Send(InputEvent.MouseDown(button, pixel), InputEvent.MouseUp(button, pixel));

    public void Click(Element element) => Click(element.ScreenRect().Center);

    public void Click(string name) =>
        Click(InterfaceSystem.Current.Locate(name) ?? throw new InvalidOperationException($"No click reaches {name}."));

    public InterfaceDrawList Draw()
    {
        var list = new InterfaceDrawList();
        InterfaceSystem.Current.Fill(list);
        return list;
    }

    public void Dispose() => World.Dispose();
}
