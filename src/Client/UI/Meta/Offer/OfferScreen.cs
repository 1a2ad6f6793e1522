/*
 * Builds the offer pop-up by adding its view and giving it a presenter, along with the context and
 * the shipped price colours.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class OfferScreen : BaseScreen<OfferScreenContext>
{
    protected override void Create(OfferScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new OfferPresenter(Add(new OfferView()), context, PriceColorsSettings.Shipped));
    }
}
