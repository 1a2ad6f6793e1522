/*
 * Builds the list of real-money products by joining the store's descriptions, the shop
 * configuration and the player's real-currency offers on the purchase identifier.
 * UpdateProductsList drops the previous list, creates a product for each match and wires its start
 * and finish into the two events here. Until that method has run the list is empty. The getters
 * hand out fresh arrays, so a later rebuild does not change what a caller already holds.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>Joins the store's products with the configured purchases and the player's offers.</summary>
public sealed class InAppProductsProvider(Till till, IShopConfiguration config, MetaGame game)
{
    private readonly List<OfferShopProduct> products = [];

    public event Action? ProductAcquiringStarted;
    public event Action? ProductAcquiringFinished;

    public int PurchasesCount => products.Count;

    public ShopProduct[] GetProducts() => [.. products];

    public OfferShopProduct[] GetOfferProducts() => [.. products];

    // Replaced products keep their subscriptions: an open pop-up may still hold one, and its purchase must roll the offers too.
    public void UpdateProductsList()
    {
        products.Clear();
        foreach (
            var description in till
                .PurchaseManager.GetPurchases()
                .Where(description => config.IsPurchaseExists(description.Id))
        )
        {
            // The first match wins: if two real-currency offers name the same purchase, the second
            // gets no product.
            var offer = game
                .Offers.GetOffers()
                .FirstOrDefault(offer =>
                    offer.Price.Type == PriceType.RealCurrency && offer.Price.PurchaseId == description.Id
                );
            if (offer is null)
            {
                PurchaseLog.LogWarning(
                    "Can't find shop product config with purchase id {0}. Product will not be created.",
                    description.Id
                );
                continue;
            }

            var product = new InAppPurchaseOfferShopProduct(
                till,
                config.GetPurchase(description.Id),
                description,
                offer,
                game
            );
            // The lambdas read the events when they are raised, not now, so a listener that
            // subscribes after the rebuild is still told.
            product.Watch(() => ProductAcquiringStarted?.Invoke(), () => ProductAcquiringFinished?.Invoke());
            products.Add(product);
        }

        PurchaseLog.LogTrace("Updating products list. Number of products {0}", products.Count);
    }
}
