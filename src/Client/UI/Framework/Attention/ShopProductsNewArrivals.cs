using Newtonsoft.Json;

namespace Tarnvale.Client.NewUI.AttentionIndication;

/// <summary>The offers that the player has already been told about. Make a new one for each use.</summary>
public sealed class ShopProductsNewArrivals
{
    public const string KNOWN_SHOP_PRODUCTS = "KnownShopProducts";

    private readonly StoredList<string> stored = new(KNOWN_SHOP_PRODUCTS, new JsonSerializerSettings());
    private readonly List<string> knownShopProducts;

    public ShopProductsNewArrivals() => knownShopProducts = stored.Load();

    public bool IsInitialOffersAknowledged() => stored.Exists;

    public bool TryRegisterNewShopProduct(string id)
    {
        if (knownShopProducts.Contains(id))
            return false;

        ForceAddKnownShopProducts([id]);
        return true;
    }

    public void ForceAddKnownShopProducts(IEnumerable<string> shopProducts)
    {
        knownShopProducts.AddRange(shopProducts);
        stored.Save(knownShopProducts);
    }

    /// <summary>Forgets the offers that have left, so that they are new again when they come back.</summary>
    public void CleanUpKnownShopProducts(IEnumerable<string> currentShopProducts)
    {
        var current = currentShopProducts.ToHashSet();
        knownShopProducts.RemoveAll(id => !current.Contains(id));
        stored.Save(knownShopProducts);
    }
}
