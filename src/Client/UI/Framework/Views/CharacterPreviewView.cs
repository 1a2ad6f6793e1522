using System.Numerics;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

public interface ICharacterPreviewView : IView
{
    /// <summary>The 3D character goes under this, with its feet at the origin and as tall as the rectangle.</summary>
    Element CharacterPreviewRoot { get; }
}

/// <summary>A lit spot on which a 3D character stands, and is turned by dragging. It needs a size.</summary>
public sealed class CharacterPreviewView : View, ICharacterPreviewView
{
    private const float FloorLevel = 0.07f;
    private const float HeadLevel = 0.9f;

    private readonly Element floor;

    public CharacterPreviewView()
    {
        floor = Add(
            Kit.Group(
                    Disc("glow", 1.5f).Tinted(Palette.Blue.WithAlpha(0.55f)),
                    Disc("ring", 1).Tinted(Palette.Text.WithAlpha(0.25f)),
                    Disc("glow", 0.8f).Tinted(Palette.Night)
                )
                .CenterAt(new(0.5f, FloorLevel))
        );
        CharacterPreviewRoot = Add(
            new Element(nameof(CharacterPreviewRoot)).At(Anchor.Bottom).With(new InterfaceStage())
        );
        CharacterPreviewRoot.SetAnchors(new(0, FloorLevel), new(1, HeadLevel));
        this.Solid().Add(new RotateByInput(CharacterPreviewRoot));
    }

    public Element CharacterPreviewRoot { get; }

    public override void Show()
    {
        base.Show();
        CharacterPreviewRoot.Rotation = Quaternion.Identity;
    }

    protected override void OnResized() => floor.Size(Height * 0.62f, Height * 0.11f);

    private static Image Disc(string shape, float size) =>
        new Image(Sprites.Get(shape)).Fill().Set(disc => disc.SetAnchors(new(0.5f - size / 2), new(0.5f + size / 2)));
}
