/*
 * Joins a price plate and a call to buy into a single clickable face. Clicks leave through
 * Clicked, and the price part is exposed for its own presenter to fill.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferProductPurchaseButtonView : IView
{
    event Action? Clicked;
    IOfferProductPriceView OfferProductPriceView { get; }
}

/// <summary>The price and the call to buy, as one button. It needs a size.</summary>
public sealed class OfferProductPurchaseButtonView : View, IOfferProductPurchaseButtonView
{
    /// <summary>
    /// Used both as the localization key of the caption and as the name of the clickable element.
    /// </summary>
    private const string CaptionKey = "Shop/Button_Get";

    public OfferProductPurchaseButtonView()
    {
        var call = Kit.Plate(Palette.Amber)
            .With(new Sheen())
            .Wide(280)
            .With(Kit.Heading(CaptionKey).Sized(44).Tinted(Palette.Ink).Fill(new Insets(Space.L, 0)), Kit.Shine());
        // The call keeps its width of 280 and the price grows into the rest, so a wider button
        // gives more room to the price.
        var face = Kit.Row(new OfferProductPriceView(Slant.Button, 48).Grow().As(out var price), call)
            .Across(Align.Stretch)
            .Gap(Space.S);
        Add(Kit.Clickable(face.Fill(), call, () => Clicked?.Invoke()).Fill().Named(CaptionKey));
        OfferProductPriceView = price;
    }

    public event Action? Clicked;

    public IOfferProductPriceView OfferProductPriceView { get; }
}
