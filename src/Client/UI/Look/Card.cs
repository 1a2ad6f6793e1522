using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>A leaning card in the colour of a grade. It needs a size; what is added to it lies on top.</summary>
public sealed class Card : Element
{
    private readonly Element center;

    public Card(Color color)
    {
        center = Add(new Element("Center").CenterAt(Anchor.Center));
        Selection = Add(
            new Element("Selection")
                .Fill()
                .Hidden()
                .With(
                    new Plate(Palette.Text.WithAlpha(0.4f), Slant.Card, "halo").Fill(),
                    Kit.Frame(Palette.Text, Slant.Card, bold: true).Fill(-6)
                )
        );
        Back = Add(new Plate(Color.White, Slant.Card).Fill());
        Border = Add(Kit.Frame(Color.White, Slant.Card).Fill());
        Stripe = Add(Band(Color.White).DockBottom(7));
        SetColor(color);
    }

    public Plate Back { get; }
    public Plate Border { get; }
    public Plate Stripe { get; }

    /// <summary>A bright rim round the card, off at first.</summary>
    public Element Selection { get; }

    public void SetGrade(Grade grade) => SetColor(Palette.Of(grade));

    public void SetColor(Color color)
    {
        Back.Effect.Gradient = Palette.CardGradient(color);
        Border.Effect.Gradient = Palette.RimGradient(color);
        Stripe.Color = color;
    }

    /// <summary>A strip to dock at the card's top or bottom, whose ends follow the card's sides.</summary>
    public Plate Band(Color color)
    {
        var band = new Plate(color, Slant.Card, "strip");
        band.Effect.SkewAnchor = center;
        Resized += band.InvalidateMesh;
        return band;
    }
}
