/*
 * Hands the client the in-app purchases and offers held in the game configuration.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IShopConfiguration : IShopConfigurationBase
{
    List<InAppPurchase> GetPurchases();
    IReadOnlyList<OfferConfig> GetOffers();
}

public sealed class ShopConfiguration(GameConfig config) : ShopConfigurationBase(config), IShopConfiguration
{
    /// <summary>
    /// Builds a new list, so callers may reorder it freely; GetOffers returns the config's own
    /// list.
    /// </summary>
    public List<InAppPurchase> GetPurchases() => [.. Config.InAppPurchasesConfig];

    public IReadOnlyList<OfferConfig> GetOffers() => Config.OffersConfig.Offers;
}
