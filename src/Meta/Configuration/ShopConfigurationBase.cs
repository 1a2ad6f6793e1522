/*
 * Finds in-app purchases by id and the offers that sell them.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IShopConfigurationBase
{
    InAppPurchase GetPurchase(string purchaseId);
    OfferConfig GetPurchaseOffer(string purchaseId);
    bool IsPurchaseExists(string purchaseId);
}

public class ShopConfigurationBase(GameConfig config) : IShopConfigurationBase
{
    protected GameConfig Config { get; } = config;

    public InAppPurchase GetPurchase(string purchaseId) =>
        FindInAppPurchase(purchaseId) ?? throw new ConfigurationException($"Can't find purchase with id {purchaseId}");

    /// <summary>
    /// Works in two steps, from purchase id to offer id and then to the offer. A purchase that is
    /// listed but has no real-currency offer throws here, even though IsPurchaseExists returns true
    /// for it.
    /// </summary>
    public OfferConfig GetPurchaseOffer(string purchaseId) =>
        new OfferConfigurationBase(Config).FindByPurchase(purchaseId) is { } offerId
            ? Config.GetOfferConfig(offerId)
            : throw new ConfigurationException(
                $"Can't find real currency product config for purchase with id {purchaseId}"
            );

    public bool IsPurchaseExists(string purchaseId) => FindInAppPurchase(purchaseId) is not null;

    /// <summary>
    /// Returns null for an unknown id. A duplicated id throws, and so GetPurchase and
    /// IsPurchaseExists throw as well.
    /// </summary>
    public InAppPurchase? FindInAppPurchase(string purchaseId) =>
        Config.InAppPurchasesConfig.SingleOrDefault(purchase => purchase.Id == purchaseId);
}
