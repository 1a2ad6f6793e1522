/*
 * Shows the price on the buy button and turns the view's click event into an observable. The owner
 * subscribes to Clicked and decides what a purchase means.
 */
using R3;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class OfferProductPurchaseButtonPresenter : BasePresenter<IOfferProductPurchaseButtonView>
{
    /// <summary>
    /// A Subject keeps no past values, so a click made before anyone subscribes is lost.
    /// </summary>
    private readonly Subject<Unit> clicked = new();

    public OfferProductPurchaseButtonPresenter(
        IOfferProductPurchaseButtonView view,
        PriceTag tag,
        PriceColorsSettings priceColorsSettings
    )
        : base(view)
    {
        Listen(
            handler => view.Clicked += handler,
            handler => view.Clicked -= handler,
            () => clicked.OnNext(Unit.Default)
        );
        Nest(new OfferProductPricePresenter(view.OfferProductPriceView, tag, priceColorsSettings));
        ShowView();
    }

    public Observable<Unit> Clicked => clicked;
}
