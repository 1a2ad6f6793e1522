/*
 * Fills a price label once, in the constructor, and shows it. It listens to nothing, so a later
 * change of the price is not followed. Both constructors end in Present; the longer one first
 * takes the colours from the settings, according to the price's type and state.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class PriceLabelPresenter : BasePresenter<IPriceLabelView>
{
    public PriceLabelPresenter(
        IPriceLabelView view,
        PriceType priceType,
        string formattedPrice,
        bool isCrossedOut,
        bool isZero,
        bool isAffordable,
        PriceColorsSettings priceColorsSettings
    )
        : base(view)
    {
        view.ValueLabelColor = priceColorsSettings.GetLabelColor(priceType, isZero, isCrossedOut, isAffordable);
        view.PriceTypeIconColor = priceColorsSettings.GetPriceTypeIconColor(priceType, isZero, isCrossedOut);
        Present(priceType, formattedPrice, isCrossedOut, isZero);
    }

    /// <summary>Leaves the view's colours as they are.</summary>
    public PriceLabelPresenter(IPriceLabelView view, PriceType priceType, string formattedPrice)
        : base(view) => Present(priceType, formattedPrice, isCrossedOut: false, isZero: false);

    /// <summary>
    /// The text is shown as it comes, and the flags are not checked against it. A price marked as
    /// zero loses its icon whatever its currency, and a crossed-out one keeps it.
    /// </summary>
    private void Present(PriceType priceType, string formattedPrice, bool isCrossedOut, bool isZero)
    {
        // The store's own text names its currency.
        View.SetupPriceTypeIcon(priceType, !isZero && priceType != PriceType.RealCurrency);
        View.ValueLabelText = formattedPrice;
        View.IsCrossedOut = isCrossedOut;
        ShowView();
    }
}
