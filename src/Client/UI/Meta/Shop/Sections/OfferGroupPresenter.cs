/*
 * Fills one section with a cell for each product, in the order given. The view sorts cells into
 * places by card size, so that order holds only among products of the same size.
 */
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public class OfferGroupPresenter : BasePresenter<IOfferGroupView>
{
    /// <param name="offerShopProducts">In display order.</param>
    public OfferGroupPresenter(
        IOfferGroupView view,
        OfferGroup offerGroup,
        IEnumerable<OfferShopProduct> offerShopProducts,
        ShopServices services
    )
        : base(view)
    {
        // Sets the heading too, and lets the shelf find this section when it scrolls.
        view.OfferGroup = offerGroup;
        foreach (var product in offerShopProducts)
            Nest(new OfferProductPresenter(view.AddToAnchor(product.OfferBackSize), product, services));
        ShowView();
    }

    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }
}
