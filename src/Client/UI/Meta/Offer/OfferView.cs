/*
 * Lays out the offer pop-up as a dialog with two columns: card and wallet on the left, text,
 * contents and buy button on the right. The constructor builds everything once and publishes the
 * inner views through IOfferView, where nested presenters take them up. The view itself only sets
 * title and description and passes on the close click.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferView : IView
{
    event Action? CloseButtonClickedEvent;
    string Title { set; }
    bool HasDescription { set; }
    string Description { set; }
    IOfferCardView OfferCard { get; }
    IOfferProductPurchaseButtonView PurchaseButtonView { get; }
    IOfferContentCollectionView OfferContentCollectionView { get; }
    IResourcesBarView ResourcesBarView { get; }
}

public sealed class OfferView : View, IOfferView
{
    private readonly Label titleLabel = Kit.Title().Sized(64).Left();
    private readonly Label description = Kit.Body().Left();

    public OfferView()
    {
        // The columns take 500 and 750 with a gap of 56, which is 1306 of the dialog's 1440. The
        // left column's fixed parts give the row a height, and Stretch passes it to the right one.
        // There the contents list grows into what title, description and the button of 96 leave,
        // so a longer description makes the list shorter and it scrolls.
        var dialog = Kit.Dialog(
                1440,
                Kit.Row(
                        Kit.Column(
                                new OfferCardView().Size(500, 520).As(out var card),
                                new ResourcesBarView(leadsToShop: false).Tall(96).As(out var resources)
                            )
                            .Gap(Space.L),
                        Kit.Column(
                                Kit.Column(titleLabel, description).Gap(Space.XS),
                                new OfferContentCollectionView().Grow().As(out var contents),
                                new OfferProductPurchaseButtonView().Tall(96).As(out var purchase)
                            )
                            .Gap(Space.L)
                            .Wide(750)
                    )
                    .Across(Align.Stretch)
                    .Gap(56)
            )
            .WithClose(() => CloseButtonClickedEvent?.Invoke());
        // The dim layer only fades, apart from the panel, so it does not take part in the panel's
        // pop.
        dialog.Dim.FadesIn();
        // Raised, so that a hint of too little money covers neither the wallet nor the price.
        dialog.Panel.CenterAt(Anchor.Center, y: 90).PopsIn().FadesIn();
        this.Fill().Add(dialog);
        (OfferCard, ResourcesBarView, OfferContentCollectionView, PurchaseButtonView) = (
            card,
            resources,
            contents,
            purchase
        );
    }

    public event Action? CloseButtonClickedEvent;

    public IOfferCardView OfferCard { get; }
    public IOfferProductPurchaseButtonView PurchaseButtonView { get; }
    public IOfferContentCollectionView OfferContentCollectionView { get; }
    public IResourcesBarView ResourcesBarView { get; }
    public string Title
    {
        set => titleLabel.Text = value;
    }
    public bool HasDescription
    {
        // Hides the label itself, so an offer without a description needs no text set.
        set => description.SetActive(value);
    }
    public string Description
    {
        set => description.Text = value;
    }
}
