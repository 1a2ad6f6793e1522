/*
 * Opens the shop by adding its view to the screen and giving it a presenter, with the default
 * group order and the shipped price colours. The presenter is registered with the screen as
 * disposable.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class ShopScreen : BaseScreen<ShopScreenContext>
{
    protected override void Create(ShopScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(
            new ShopPresenter(
                Add(new ShopView()),
                context,
                new OfferGroupsOrderingSettings(),
                PriceColorsSettings.Shipped
            )
        );
    }
}
