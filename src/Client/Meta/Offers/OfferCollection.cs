/*
 * Holds the offers and is its own runnable: it reports the timer of the offer that expires next,
 * and Finish removes what has expired. A roll fetches a whole new list from the server, works out
 * which offers are new and swaps the list in. Both paths go through SetOffers, which also picks
 * the next offer to expire, and Changed comes after the swap so that listeners read the new list.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Client.Metagame.Entities;

/// <summary>The player's offers. They change only by a roll and by expiry, never by a pushed state.</summary>
public sealed class OfferCollection : IRunnable, IHasRunnables
{
    private readonly IGameHubClient gameHubClient;
    private readonly IOfferConfiguration configuration;
    private readonly IDateTimeProvider timeProvider;
    private List<OfferData> offers;
    private List<OfferData> newOffers;
    private OfferData? nextOfferToExpire;
    /// <summary>
    /// Set only by a successful roll, so after a failed first one the next still counts all its
    /// offers as new.
    /// </summary>
    private bool hasRolled;

    public OfferCollection(
        ClientOffersState state,
        IOfferConfiguration configuration,
        IDateTimeProvider timeProvider,
        IGameHubClient gameHubClient
    )
    {
        ArgumentNullException.ThrowIfNull(state, nameof(OfferCollection));
        this.configuration = configuration ?? throw new ArgumentNullException(nameof(OfferCollection));
        this.timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(OfferCollection));
        this.gameHubClient = gameHubClient ?? throw new ArgumentNullException(nameof(OfferCollection));
        newOffers = offers = CreateOffers(state.Current);
    }

    public event Action? Changed;

    public bool IsExpired => nextOfferToExpire?.IsExpired ?? false;
    /// <summary>
    /// With no offer to wait for, the time left is the longest possible, so nothing comes due.
    /// </summary>
    public TimeSpan RemainingTime => nextOfferToExpire?.Timer.RemainingTime ?? TimeSpan.MaxValue;
    public float Progress => nextOfferToExpire?.Timer.Progress ?? 0;

    public IReadOnlyList<OfferData> GetOffers() => offers;

    /// <summary>The offers that the latest roll brought. The first roll of a run counts all of them, so their pop-ups show at start-up.</summary>
    public IReadOnlyList<OfferData> GetNewOffers() => newOffers;

    public IEnumerable<IRunnable> GetRunnables() => [this];

    public async Task RollOffers()
    {
        OffersLog.LogTrace("Start rolling new offers");
        var result = await gameHubClient.RefreshOffers();
        // A refused roll keeps the present offers and raises no event.
        if (result.IsError)
        {
            NetLog.LogError("Roll offers error. Reason: {0} : {1}", result.Error.Message, result.Error.Code);
            return;
        }

        var received = CreateOffers(result.Ok.Data);
        // Must come before SetOffers, because it compares with the list still held. With A and B
        // held, a later roll of B and C gives only C; a first roll gives both.
        newOffers = received.FindAll(offer => !hasRolled || !offers.Exists(held => held.Id == offer.Id));
        hasRolled = true;
        SetOffers(received);
        Changed?.Invoke();
        OffersLog.LogTrace("Rolling new offers. New offers count: {0}", newOffers.Count);
    }

    /// <summary>Removes the expired offers.</summary>
    public void Finish()
    {
        // Taken once, as an offer may expire between two reads; the log and the removal then speak
        // of the same offers.
        var expired = offers.FindAll(offer => offer.IsExpired);
        foreach (var offer in expired)
            OffersLog.LogTrace("Offer with id {0} is expired.", offer.Id);

        // Makes a new list instead of editing the old one, so a list handed out by GetOffers
        // doesn't change while a caller walks through it.
        SetOffers([.. offers.Except(expired)]);
        OffersLog.LogTrace("Offer count left: {0}", offers.Count);
        if (expired.Count > 0)
            Changed?.Invoke();
    }

    private void SetOffers(List<OfferData> current)
    {
        offers = current;
        // An empty list gives null here.
        nextOfferToExpire = current.MinBy(offer => offer.Timer.RemainingTime);
    }

    private List<OfferData> CreateOffers(List<OfferState> states) =>
        states.ConvertAll(state => new OfferData(state, timeProvider, configuration));
}
