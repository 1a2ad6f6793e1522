/*
 * Holds the player's current offers, each with an accepted flag and its own timer.
 */
namespace Tarnvale.Common.Metagame.Data;

public sealed class ClientOffersState
{
    public List<OfferState> Current { get; set; } = [];
}

public sealed class OfferState
{
    public string Id { get; set; } = null!;
    public bool IsAccepted { get; set; }
    public SimpleTimerState Timer { get; set; } = null!;
}
