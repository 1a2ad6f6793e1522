/*
 * Draws one offer of the shop as a clickable card whose foot holds a title, a short list of
 * contents and a price. The constructor builds the element tree once; after that the setters and
 * the two exposed sub-views fill it, and a click on the card raises Clicked. SetSize has to come
 * before SetContents, because the summary shows no items until it knows how much room it has.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Engine.UI;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferProductView : IView
{
    event Action? Clicked;
    string Name { set; }
    string Title { set; }
    IOfferCardView OfferCardView { get; }
    IOfferProductPriceView PriceView { get; }
    bool IsAccepted { set; }
    IAttentionMarkerView AttentionMarkerView { get; }
    void SetSize(OfferBackSize offerBackSize);

    /// <summary>How much of what it gives, in brief.</summary>
    void SetContents(IEnumerable<OfferDropListItemPresentationConfig> items);
}

/// <summary>A cell of the shop: an offer's card with its name, its contents and its price on it.</summary>
public sealed class OfferProductView : View, IOfferProductView
{
    private readonly OfferCardView card = new();
    private readonly Label title = Kit.Heading().Shadowed();
    private readonly OfferSummaryView summary = new();
    private readonly OfferProductPriceView priceView = new();
    private readonly Label acceptedPriceView = Kit.Heading("Shop/OfferPriceLabel_Taken").Tinted(Palette.Muted);
    private readonly Element footer;

    public OfferProductView()
    {
        card.Add(
            Kit.Column(
                    Kit.Column(title, summary).Gap(Space.XS).Pad(new(Space.M, 0, 0, 0)),
                    priceView,
                    acceptedPriceView
                )
                .Gap(Space.XS)
                .As(out footer)
        );
        Add(Kit.Clickable(card.Fill(), card.Back, () => Clicked?.Invoke()).Fill());
        AttentionMarkerView = Add(new AttentionMarkerView().CenterAt(Anchor.TopRight, Space.XS, -Space.XS));
    }

    public event Action? Clicked;

    public IOfferCardView OfferCardView => card;
    public IOfferProductPriceView PriceView => priceView;
    public IAttentionMarkerView AttentionMarkerView { get; }
    public string Title
    {
        set => title.Text = value;
    }
    public bool IsAccepted
    {
        // Switches only the accepted label. PriceView keeps its own state, so whoever sets this
        // also decides whether the price still shows.
        set => acceptedPriceView.SetActive(value);
    }

    public void SetSize(OfferBackSize offerBackSize)
    {
        var size = OfferProductBackSizeSettings.Shipped.SizeOf(offerBackSize);
        // Title size, summary height and price height for each card size; the last arm takes every
        // value other than Small and Medium.
        var (titleSize, summaryHeight, priceHeight) = offerBackSize switch
        {
            OfferBackSize.Small => (TypeScale.Body, 40, 56),
            OfferBackSize.Medium => (TypeScale.Heading, 124, 80),
            _ => (TypeScale.Title, 88, 80),
        };
        this.Size(size.X, size.Y);
        title.Sized(titleSize).Tall(titleSize + Space.XS);
        summary.SetSize(offerBackSize, summaryHeight);
        priceView.Tall(priceHeight);
        acceptedPriceView.Tall(priceHeight);

        // The card leans, so its foot is to the left of its middle.
        var lean = (size.Y - priceHeight) / 2 * Slant.Card - Space.XS;
        // The three gaps are the one inside the title's height, the one between title and summary,
        // and the one above the price. One price row is counted: a small cell needs 40 + 56 = 96
        // plus its title size and the gaps.
        var height = titleSize + summaryHeight + priceHeight + 3 * Space.XS;
        // Left and right insets change by the same lean in opposite directions, so the foot moves
        // sideways but keeps its width.
        footer.DockBottom(height, new(Space.L - lean, 0, Space.L + lean, Space.L - Space.XS));
        // The foot's top is at height + Space.L - Space.XS, so the icon ends one Space.XS above
        // it.
        card.SetIconMargins(top: size.Y / 9, bottom: height + Space.L);
    }

    public void SetContents(IEnumerable<OfferDropListItemPresentationConfig> items) => summary.SetItems(items);
}
