/*
 * An offer made of saved state and configuration: price and group are looked up by Id at each
 * read, while acceptance and the timer live in the state.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

public class OfferBase(OfferState state, IDateTimeProvider dateTimeProvider, IOfferConfigurationBase offerConfiguration)
{
    public string Id => state.Id;
    public Price Price => offerConfiguration.GetPrice(Id);
    public OfferGroup Group => offerConfiguration.GetGroup(Id);
    public bool IsAccepted => state.IsAccepted;
    public bool IsExpired => Timer.IsExpired;
    public ITimer Timer { get; } = new SimpleTimer(state.Timer, dateTimeProvider);

    /// <summary>
    /// Only sets the flag in the state; it takes no payment.
    /// </summary>
    public void Accept() => state.IsAccepted = true;
}
