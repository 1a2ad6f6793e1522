/*
 * Draws a price on two stacked plates, with a label for the old price before the one for the
 * current price. A presenter sets the plate colours and fills the labels through their own views;
 * both plates are white until then.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferProductPriceView : IView
{
    IPriceLabelView PriceLabelView { get; }
    IPriceLabelView OldPriceLabelView { get; }
    Color BackgroundColor { set; }
    Color ForegroundColor { set; }
    void SetOldPriceLabelActive(bool isActive);
}

/// <summary>A price on a raised plate, after the crossed-out one if there is a discount. It needs a size.</summary>
public sealed class OfferProductPriceView : View, IOfferProductPriceView
{
    private readonly Plate backgroundImage;
    private readonly Plate foregrounImage;
    /// <summary>
    /// Its size stays TypeScale.Body whatever fontSize the constructor is given, which applies to
    /// the current price alone.
    /// </summary>
    private readonly PriceLabelView oldPriceLabelView = new(TypeScale.Body);

    public OfferProductPriceView(float slant = Slant.Card, float fontSize = TypeScale.Heading)
    {
        backgroundImage = Add(Kit.Plate(Color.White, slant).Fill());
        // Stops 5 short of the bottom, so a strip of the plate behind shows there as the raised
        // edge. Filling it completely would hide the background colour.
        foregrounImage = Add(Kit.Plate(Color.White, slant).With(new Sheen()).Fill(0, 0, 0, 5));
        foregrounImage
            .With(Kit.Frame(Color.White.WithAlpha(0.2f), slant).Fill())
            .AsRow(oldPriceLabelView, new PriceLabelView(fontSize).As(out var priceLabelView))
            .Gap(Space.L)
            .Pad(new(Space.M, 0));
        PriceLabelView = priceLabelView;
    }

    public IPriceLabelView PriceLabelView { get; }
    public IPriceLabelView OldPriceLabelView => oldPriceLabelView;
    public Color BackgroundColor
    {
        set => backgroundImage.Color = value;
    }
    public Color ForegroundColor
    {
        set => foregrounImage.Color = value;
    }

    public void SetOldPriceLabelActive(bool isActive) => oldPriceLabelView.SetActive(isActive);
}
