/*
 * Builds a single chain for a shop offer, with the offer as its root and the lobby button chosen
 * by its group as the next step.
 */
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.NewUI.AttentionIndication;

public interface IOfferProductAttentionFactory
{
    /// <summary>Null for the currency bundles, which are always on sale.</summary>
    IReadOnlyCollection<IAttention>? Create(IOfferDataProvider offerData);
}

public sealed class OfferProductAttentionFactory : IOfferProductAttentionFactory
{
    public IReadOnlyCollection<IAttention>? Create(IOfferDataProvider offerData) =>
        LobbyButtonOf(offerData.OfferGroup) is { } button
            ?
            [
                new AttentionTargetIdentitiesBuilder()
                    .AddOfferProductAttentionTargetIdentity(offerData.Id)
                    .AddStringAttentionTargetIdentity(button)
                    .Build(),
            ]
            : null;

    /// <summary>
    /// Null and the exception mean different things: Hard and Soft are known groups without a
    /// badge, and Create passes their null on, while an unlisted group fails loudly. A new group
    /// therefore needs a case here before its offers can go through Create.
    /// </summary>
    private static string? LobbyButtonOf(OfferGroup group) =>
        group switch
        {
            OfferGroup.Offer => StringAttentionTargetIdentifiers.LobbyScreen.OFFERS_BUTTON,
            OfferGroup.Daily => StringAttentionTargetIdentifiers.LobbyScreen.SHOP_BUTTON,
            OfferGroup.Chest => StringAttentionTargetIdentifiers.LobbyScreen.CHESTS_BUTTON,
            OfferGroup.Hard or OfferGroup.Soft => null,
            _ => throw new NotImplementedException($"An attention for offer group {group} is not supported"),
        };
}
