/*
 * Joins the product managers into one shop for the screens. The constructor forwards the events of
 * the managers and of the purchases restorer to the shop's own; queries gather the results of all
 * managers, while store matters go to the in-app manager alone. InitializeInAppPurchases has to be
 * called before real-money products can appear, and UpdateProducts rebuilds the lists when the
 * offers have changed.
 */
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>Everything that the player can buy: offers paid in the game's currencies first, then those paid with money.</summary>
public sealed class Shop
{
    private readonly InAppPurchaseShopProductsManager inAppProductsManager;
    private readonly List<ShopProductsManager> productsManagers;

    public Shop(InAppPurchaseShopProductsManager inAppProductsManager, IEnumerable<ShopProductsManager> otherManagers)
    {
        this.inAppProductsManager = inAppProductsManager;
        var restorer = inAppProductsManager.PurchasesRestorer;
        // A restore shares the start event with purchases but has its own two events for the
        // outcome, so a listener that shows progress from the start must listen for those as well.
        restorer.RestoreTransactionsStarted += () => ProductAcquiringStarted?.Invoke();
        restorer.RestoreTransactionsFinished += () => RestorePurchasesFinished?.Invoke();
        restorer.RestoreTransactionsFailed += () => RestorePurchasesFailed?.Invoke();

        // The in-app manager goes last, and the product lists below keep this order.
        productsManagers = [.. otherManagers, inAppProductsManager];
        foreach (var manager in productsManagers)
        {
            manager.ProductAcquiringStarted += () => ProductAcquiringStarted?.Invoke();
            manager.ProductAcquiringFinished += () => ProductAcquiringFinished?.Invoke();
            manager.ProductsUpdated += () => ProductsListUpdated?.Invoke();
        }
    }

    public event Action? ProductAcquiringStarted;
    public event Action? ProductAcquiringFinished;
    public event Action? ProductsListUpdated;
    public event Action? RestorePurchasesFinished;
    public event Action? RestorePurchasesFailed;

    /// <summary>The store has answered, whether with its products or with a refusal.</summary>
    public bool ArePurchasesInitialized => inAppProductsManager.ArePurchasesInitialized;
    /// <summary>
    /// Counts the products that were built, not what the store returned: a store product without a
    /// configured purchase or a matching offer does not count.
    /// </summary>
    public bool HasPurchases => inAppProductsManager.PurchasesCount > 0;

    public void InitializeInAppPurchases() => inAppProductsManager.InitializePurchaseManager();

    public void ConfirmPendingInAppPurchases() => inAppProductsManager.ConfirmPendingPurchases();

    public void RestorePurchases() => inAppProductsManager.PurchasesRestorer.RestorePurchases();

    /// <summary>
    /// Returns a new list, so the caller may sort or change it. A null match takes in all products.
    /// </summary>
    public List<ShopProduct> GetShopProducts(Predicate<ShopProduct>? match = null) =>
        [.. productsManagers.SelectMany(manager => manager.GetProducts(match))];

    public List<OfferShopProduct> GetOfferShopProducts(Predicate<OfferShopProduct>? match = null) =>
        [.. productsManagers.SelectMany(manager => manager.GetOfferProducts(match))];

    /// <summary>Whether the shop screen has anything to list in a group.</summary>
    public bool Shows(OfferGroup group) =>
        GetOfferShopProducts(product => product.ShowInShop && product.OfferGroup == group).Count > 0;

    public bool IsOfferProductExists(string id) => productsManagers.Exists(manager => manager.IsOfferProductExists(id));

    public void UpdateProducts()
    {
        // Rebuilding that list would cut the product being bought off from its manager.
        if (!inAppProductsManager.IsProductAcquiringInProgress)
            inAppProductsManager.Update();

        // These are rebuilt even while a purchase runs. OfferShopProductsManager can bear that,
        // because it keeps the identifiers being bought outside its products.
        foreach (var manager in productsManagers.Where(manager => manager != inAppProductsManager))
            manager.Update();
    }
}
