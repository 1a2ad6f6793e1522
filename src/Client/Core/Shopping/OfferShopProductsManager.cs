/*
 * Keeps one product for each offer whose price is not in real currency. The list is filled on
 * construction and replaced as a whole by Update, which then tells the listeners. The set of
 * offers being bought lives here and is handed to each new product, so a purchase under way still
 * blocks its offer after a rebuild.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>The offers that are paid with gold, cash or ad tokens.</summary>
public sealed class OfferShopProductsManager : ShopProductsManager
{
    private readonly List<OfferShopProduct> shopProducts = [];
    private readonly HashSet<string> beingBought = [];
    private readonly IGameHubClient shopComponent;
    private readonly MetaGame game;

    public OfferShopProductsManager(IGameHubClient shopComponent, MetaGame game)
    {
        this.shopComponent = shopComponent;
        this.game = game;
        // Calls Rebuild rather than Update, since nobody can have subscribed to ProductsUpdated
        // yet.
        Rebuild();
    }

    protected override IEnumerable<OfferShopProduct> Products => shopProducts;

    public override void Update()
    {
        Rebuild();
        OnProductsUpdated();
    }

    private void Rebuild()
    {
        shopProducts.Clear();
        foreach (var offer in game.Offers.GetOffers().Where(offer => offer.Price.Type != PriceType.RealCurrency))
        {
            var product = new InGameOfferShopProduct(offer, shopComponent, game, beingBought);
            product.Watch(OnProductAcquiringStarted, OnProductAcquiringFinished);
            shopProducts.Add(product);
        }
    }
}
