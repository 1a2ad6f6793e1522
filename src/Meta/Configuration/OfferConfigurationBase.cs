/*
 * Answers questions about an offer by its id, and finds the offer that sells a given purchase. The
 * single-offer lookups go through GetOfferConfig, which is public on the class but not part of the
 * interface.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

public interface IOfferConfigurationBase
{
    Price GetPrice(string offerId);
    OfferGroup GetGroup(string offerId);
    string? FindByPurchase(string purchaseId);
    bool ShouldRemoveOnAccept(string offerId);
}

public class OfferConfigurationBase(GameConfig config) : IOfferConfigurationBase
{
    public Price GetPrice(string offerId) => GetOfferConfig(offerId).Price;

    public OfferGroup GetGroup(string offerId) => GetOfferConfig(offerId).Group;

    /// <summary>
    /// The price type is tested first, so offers not sold for real currency are skipped. No match
    /// gives null; two offers with the same purchase id make SingleOrDefault throw.
    /// </summary>
    public string? FindByPurchase(string purchaseId) =>
        config
            .OffersConfig.Offers.SingleOrDefault(offer =>
                offer.Price.Type == PriceType.RealCurrency && offer.Price.PurchaseId == purchaseId
            )
            ?.Id;

    public bool ShouldRemoveOnAccept(string offerId) => GetOfferConfig(offerId).RemoveOnAccept;

    public OfferConfig GetOfferConfig(string offerId) => config.GetOfferConfig(offerId);
}
