/*
 * Carries what the offer pop-up needs, with the product already looked up from its id by the
 * factory.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed record OfferScreenContext(
    OfferShopProduct OfferShopProduct,
    IScreensController ScreensController,
    MetaGame Model,
    RewardScreenContextFactory RewardScreenContextFactory
);

public sealed class OfferScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<OfferScreenContext>(services)
{
    public OfferScreenContext Create(string offerId)
    {
        var metaGame = Service<Main>().MetaGame;
        // First throws InvalidOperationException when the shop has no offer with this id, so
        // callers must pass one that is currently there.
        return Build(metaGame.Shop.GetOfferShopProducts(product => product.Id == offerId).First(), metaGame);
    }
}
