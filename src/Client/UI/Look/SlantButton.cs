using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>The game's button: an icon, a caption or both on a raised plate. It grows to fit them.</summary>
public sealed class SlantButton : MultipleImageButton
{
    private static readonly ColorBlock ContentColors = new()
    {
        Highlighted = Color.White,
        Selected = Color.White,
        Pressed = Color.White,
        Disabled = Color.White.WithAlpha(0.5f),
    };

    public SlantButton(Color color, string? key, string? icon)
    {
        Name = key is { Length: > 0 } ? key : icon ?? "Button";
        Icon = Kit.Icon(icon, 40);
        Label = Kit.Heading(key ?? "");
        Icon.SetActive(icon is not null);
        Label.SetActive(key is not null);
        Face = Kit.Face(this, color, Icon, Label);
        GraphicToColorBlockMappings.Add(new(Icon) { ColorBlock = ContentColors });
        GraphicToColorBlockMappings.Add(new(Label) { ColorBlock = ContentColors });
        Color = color;
    }

    /// <summary>Holds the content in a row; more can be added to it.</summary>
    public Plate Face { get; }
    public Image Icon { get; }
    public Label Label { get; }

    /// <summary>The colour of the face. The content takes the one that reads on it.</summary>
    public Color Color
    {
        get => Face.Color;
        set => (Face.Color, Icon.Color, Label.Color) = (value, Palette.On(value), Palette.On(value));
    }
}
