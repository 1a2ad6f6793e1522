using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

public interface ILobbyTileButtonView : IView
{
    event Action? ClickedEvent;

    IAttentionMarkerView AttentionMarkerView { get; }
    Color BackgroundColor { get; set; }
    Color LabelColor { get; set; }
}

/// <summary>A large button of the lobby: a picture, a caption and a badge.</summary>
public class LobbyTileButtonView : View, ILobbyTileButtonView
{
    public LobbyTileButtonView(string key, string? icon)
    {
        Icon = Kit.Icon(icon, 72);
        Label = Kit.Heading(key).Left();
        Lines = Kit.Column(Label).Gap(Space.XS).Grow();
        var button = this.Size(400, 124).Add(new Button().Fill().Named(key).OnClick(() => ClickedEvent?.Invoke()));
        Face = Kit.Face(button, Palette.Raised, Icon, Lines).Gap(Space.L).Pad(new(32, Space.S, Space.L, Space.S));
        AttentionMarkerView = Face.Add(new AttentionMarkerView());
    }

    public event Action? ClickedEvent;

    public IAttentionMarkerView AttentionMarkerView { get; }

    public Color BackgroundColor
    {
        get => Face.Color;
        set => Face.Color = value;
    }

    public Color LabelColor
    {
        get => Label.Color;
        set => Label.Color = value;
    }

    protected Plate Face { get; }
    protected Image Icon { get; }
    protected Label Label { get; }

    /// <summary>The column beside the picture, which holds the caption and takes more: a timer, a bar.</summary>
    protected Element Lines { get; }

    /// <summary>For a tall tile, which would lean too far at the slant of a button.</summary>
    protected void LeanLikeCard()
    {
        foreach (var plate in Face.Children.OfType<Plate>().Append(Face))
            plate.Effect.SkewX = Slant.Card;
    }
}
