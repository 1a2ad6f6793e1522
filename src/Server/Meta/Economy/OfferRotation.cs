/*
 * Keeps the list of a player's running offers and sells from it. RefreshOffers first ends offers
 * and then starts new ones within a token limit, while both ways of buying lead to Accept, which
 * checks the offer, draws its pack and grants it. A bought offer is only marked as accepted and
 * stays in the list until a later refresh ends it. The running offers are in
 * Record.Player.Offers.Current; the counts and rest times that outlive them are in Record.Offers,
 * by offer id.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Meta.Economy;

/// <summary>Starts, ends and sells a player's offers. A limit of 0 is no limit.</summary>
internal static class OfferRotation
{
    /// <summary>Ends the offers whose time is up and starts those that may; with nothing due, it changes nothing.</summary>
    public static List<OfferState> RefreshOffers(this Account account)
    {
        var shop = account.Config.OffersConfig;
        var current = account.Record.Player.Offers.Current;
        // Ending comes first, so that the tokens of ended offers are free again and CanStart sees
        // the rest times that End has just written. The predicate writes history as well as
        // answering.
        current.RemoveAll(offer => End(account, offer));

        var waiting = shop.Offers.Where(offer =>
            !current.Exists(running => running.Id == offer.Id) && CanStart(account, offer)
        );
        // Sorting reads its whole source before the first pass, so adding to current inside the
        // loop does not disturb the filter above. The sort is stable: offers of equal priority
        // stay in the order in which they were drawn.
        foreach (var offer in account.Random.Draw(waiting, _ => 1).OrderByDescending(offer => offer.Priority))
        {
            // Lesser offers never keep a more important one waiting.
            var taken = current
                .Select(running => account.Config.GetOfferConfig(running.Id))
                .Where(running => running.Priority >= offer.Priority)
                .Sum(running => running.TokensConsumption);
            // Only running offers of equal or higher priority count. With a limit of 10, 6 tokens
            // taken at priority 5 and 4 at priority 1, an offer of priority 3 that needs 4 still
            // starts, as 6 + 4 is within 10, though all three together use 14. An offer that does
            // not fit is skipped, because a later, smaller one may.
            if (taken + offer.TokensConsumption > shop.TokensLimit)
                continue;
            current.Add(
                new()
                {
                    Id = offer.Id,
                    Timer = new() { StartTime = account.Now, Duration = offer.ActivityInterval },
                }
            );
            History(account, offer.Id).Activations++;
        }
        // This is the record's own list, not a copy.
        return current;
    }

    public static List<IContent> BuyOffer(this Account account, string offerId)
    {
        var offer = account.Config.GetOfferConfig(offerId);
        // The price is paid before Accept checks that the offer is on sale, so a refusal there has
        // to undo the payment by dropping the whole change.
        account.Player.PayPrice(offer.Price);
        return Accept(account, offer);
    }

    /// <summary>Sells a store product without a store: the emulator's receipt is the product's id.</summary>
    public static List<IContent> BuyEmulated(this Account account, string receipt)
    {
        var shop = new ShopConfigurationBase(account.Config);
        account.Player.RegisterPurchase(shop.GetPurchase(receipt));
        return Accept(account, shop.GetPurchaseOffer(receipt));
    }

    private static List<IContent> Accept(Account account, OfferConfig config)
    {
        // Null, for an offer that is not running, fails the same pattern as one already accepted.
        // The finish time itself is too late: an offer of one hour started at 12:00 is refused at
        // 13:00, the moment from which End counts it as expired.
        var offer = account.Record.Player.Offers.Current.Find(running => running.Id == config.Id);
        RefusalException.ThrowUnless(
            offer is { IsAccepted: false } && account.Now < FinishTime(offer),
            $"The offer {config.Id} is not on sale."
        );

        // The pack is drawn once, and the list that passes the checks is the one granted; a second
        // draw could differ. It is empty when, for instance, the player already owns each unique
        // thing in it.
        var contents = account.OpenPack(config.ContentPackId);
        RefusalException.ThrowUnless(contents.Count > 0, "The player owns all that the offer holds.");
        RefusalException.ThrowUnless(
            contents
                .OfType<ChestContent>()
                .All(chest =>
                    account.Army.Inventory.CountItems(chest.CreateIdentity())
                    < account.Config.GetChestConfig(chest.ChestId).InventoryLimit
                ),
            "The player has no room for another such chest."
        );

        offer.IsAccepted = true;
        History(account, offer.Id).Accepts++;
        return account.Grant(contents);
    }

    private static bool End(Account account, OfferState offer)
    {
        // An offer no longer in the configuration is dropped without a rest time, as its intervals
        // are unknown.
        if (account.Config.OffersConfig.Offers.Find(config => config.Id == offer.Id) is not { } config)
            return true;

        // Once bought, an offer ignores its conditions and leaves early only if RemoveOnAccept is
        // set. Until then, either condition can withdraw it.
        var isWithdrawn = offer.IsAccepted
            ? config.RemoveOnAccept
            : account.Meets(config.DeactivationConditionId) || !account.Meets(config.ActivationConditionId);
        var isExpired = account.Now >= FinishTime(offer);
        if (!isWithdrawn && !isExpired)
            return false;

        // The rest of an expired offer counts from its finish, not from this refresh: finished at
        // 10:00 with an interval of two hours, it may start again in a refresh at 15:00. A
        // withdrawn offer rests from now.
        History(account, offer.Id).RestsUntil =
            (isExpired ? FinishTime(offer) : account.Now)
            + (offer.IsAccepted ? config.AcceptRerollInterval : config.ExpireRerollInterval);
        return true;
    }

    private static bool CanStart(Account account, OfferConfig offer)
    {
        // An offer without history is judged by a blank one that is not stored, so looking at an
        // offer adds nothing to the record.
        var history = account.Record.Offers.GetValueOrDefault(offer.Id) ?? new();
        return offer.Environment != OfferConfig.OfferConfigEnvironment.Production
            && account.Now >= history.RestsUntil
            && (offer.ActivationLimit == 0 || history.Activations < offer.ActivationLimit)
            && (offer.AcceptLimit == 0 || history.Accepts < offer.AcceptLimit)
            && account.Meets(offer.ActivationConditionId)
            && !account.Meets(offer.DeactivationConditionId);
    }

    private static DateTime FinishTime(OfferState offer) => offer.Timer.StartTime + offer.Timer.Duration;

    /// <summary>
    /// Stores a new entry on first use, so that what callers write to the result lands in the
    /// record.
    /// </summary>
    private static OfferHistory History(Account account, string offerId) =>
        account.Record.Offers.GetValueOrDefault(offerId) ?? (account.Record.Offers[offerId] = new());
}
