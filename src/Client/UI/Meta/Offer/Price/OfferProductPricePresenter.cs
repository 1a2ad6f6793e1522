/*
 * Colours a price plate and fills its one or two labels from a PriceTag. The price's type and
 * whether it is zero select the colours, and both labels get the same affordability.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public class OfferProductPricePresenter : BasePresenter<IOfferProductPriceView>
{
    public OfferProductPricePresenter(
        IOfferProductPriceView view,
        PriceTag tag,
        PriceColorsSettings priceColorsSettings
    )
        : base(view)
    {
        var (type, isZero) = (tag.Price.Type, tag.Price.IsZero);
        view.BackgroundColor = priceColorsSettings.BackgroundColors.GetColor(type, isZero);
        view.ForegroundColor = priceColorsSettings.ForegroundColors.GetColor(type, isZero);
        Present(view.PriceLabelView, tag.Text, isCrossedOut: false);
        // PriceTag.Of leaves OldText null for a free or undiscounted product. The old label is
        // then hidden and gets no presenter.
        if (string.IsNullOrEmpty(tag.OldText))
            view.SetOldPriceLabelActive(false);
        else
            Present(view.OldPriceLabelView, tag.OldText, isCrossedOut: true);
        ShowView();

        void Present(IPriceLabelView label, string text, bool isCrossedOut) =>
            Nest(
                new PriceLabelPresenter(label, type, text, isCrossedOut, isZero, tag.IsAffordable, priceColorsSettings)
            );
    }
}
