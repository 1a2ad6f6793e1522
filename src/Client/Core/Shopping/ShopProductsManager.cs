/*
 * Holds what the managers have in common: queries over the products that a derived class supplies,
 * and raisers for the three events that the shop forwards. A derived class overrides Products and
 * Update, and calls OnProductsUpdated itself after a rebuild.
 */
namespace Tarnvale.Client.Core.Shopping;

/// <summary>Keeps the shop's products of one kind.</summary>
public abstract class ShopProductsManager
{
    public event Action? ProductAcquiringStarted;
    public event Action? ProductAcquiringFinished;
    public event Action? ProductsUpdated;

    protected abstract IEnumerable<OfferShopProduct> Products { get; }

    /// <summary>Rebuilds the products from the current offers.</summary>
    public abstract void Update();

    /// <summary>
    /// A test for any ShopProduct also fits an OfferShopProduct, so the predicate is passed on
    /// without a wrapper.
    /// </summary>
    public IEnumerable<ShopProduct> GetProducts(Predicate<ShopProduct>? match = null) => GetOfferProducts(match);

    /// <summary>
    /// Copied into a new collection, so that an Update during the caller's loop does not disturb
    /// the enumeration.
    /// </summary>
    public IEnumerable<OfferShopProduct> GetOfferProducts(Predicate<OfferShopProduct>? match = null) =>
        [.. Products.Where(product => match?.Invoke(product) ?? true)];

    public bool IsOfferProductExists(string id) => Products.Any(product => product.Id == id);

    protected void OnProductAcquiringStarted() => ProductAcquiringStarted?.Invoke();

    protected void OnProductAcquiringFinished() => ProductAcquiringFinished?.Invoke();

    protected void OnProductsUpdated() => ProductsUpdated?.Invoke();
}
