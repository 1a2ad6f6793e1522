using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>A panel in the middle of a dimmed screen that takes every click. It is as tall as its content.</summary>
public sealed class Dialog : Element
{
    public Dialog(float width, params ReadOnlySpan<Element> content)
    {
        this.Fill();
        Dim = Add(Kit.Dim());
        Panel = Add(Kit.Panel(content).Pad(new(56, 48)).Gap(32).Wide(width).CenterAt(Anchor.Center));
        Panel.Add(Kit.Strip(Palette.Blue).Size(180, 8).CenterAt(Anchor.Top));
    }

    public Image Dim { get; }

    /// <summary>Holds the content in a column.</summary>
    public Plate Panel { get; }

    /// <summary>Adds a close button at the top right corner.</summary>
    public Dialog WithClose(Action close)
    {
        Panel.Add(Kit.CloseButton(close).CenterAt(Anchor.TopRight, -Space.M, -Space.S));
        return this;
    }
}
