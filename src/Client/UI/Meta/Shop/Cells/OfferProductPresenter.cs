/*
 * Presents one shop offer as a cell. The constructor copies the offer's name, size and contents
 * into the view and nests presenters for the card, the price and the attention marker. Whether the
 * offer has been accepted decides both the look and the click: an accepted one has no price and
 * answers with a hint, while any other opens the offer screen.
 */
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>An offer's cell. It shows the offer as it was when the section was built.</summary>
public sealed class OfferProductPresenter : BasePresenter<IOfferProductView>
{
    /// <summary>
    /// Kept beyond construction because Open checks its accepted state and id again on each click.
    /// </summary>
    private readonly OfferShopProduct offerProduct;
    private readonly ShopServices services;

    public OfferProductPresenter(IOfferProductView view, OfferShopProduct offerProduct, ShopServices services)
        : base(view)
    {
        (this.offerProduct, this.services) = (offerProduct, services);
        (view.Name, view.Title, view.IsAccepted) = (
            offerProduct.Id,
            offerProduct.Name.Localized(),
            offerProduct.IsAccepted
        );
        view.SetSize(offerProduct.OfferBackSize);
        // An offer can have several drop lists; the cell shows their items as one flat sequence,
        // in list order.
        view.SetContents(offerProduct.DropLists.SelectMany(list => list.DropListItems));
        Listen(handler => view.Clicked += handler, handler => view.Clicked -= handler, Open);

        Nest(new OfferCardPresenter(view.OfferCardView, offerProduct));
        // An accepted offer gets no price presenter at all, so nothing is nested that could show
        // the price view again.
        if (offerProduct.IsAccepted)
            view.PriceView.Hide();
        else
            Nest(
                new OfferProductPricePresenter(view.PriceView, PriceTag.Of(offerProduct), services.PriceColorsSettings)
            );
        // The marker is tied to the offer by id, and it is nested for accepted offers too.
        Nest(
            new AttentionMarkerPresenter(
                view.AttentionMarkerView,
                new OfferProductAttentionTargetIdentity(offerProduct.Id),
                services.Meta.AttentionSource
            )
        );
        ShowView();
    }

    /// <summary>
    /// The cell stays clickable after acceptance, so the player gets an explanation instead of no
    /// response. Otherwise the offer screen is queued with just the offer's id, not this cell's
    /// product object.
    /// </summary>
    private void Open()
    {
        if (offerProduct.IsAccepted)
            services.ScreensController.ShowHint(OfferHints.Taken(offerProduct));
        else
            services.ScreensController.EnqueuePopUp<OfferScreen, OfferScreenContext>(
                services.OfferScreenContextFactory.Create(offerProduct.Id)
            );
    }
}
