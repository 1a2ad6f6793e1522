using Tarnvale.Engine.UI;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>Marks the place of an offer card of one size.</summary>
public sealed class OfferCardAnchor(OfferBackSize offerBackSize) : Element
{
    public OfferBackSize OfferBackSize { get; } = offerBackSize;
}
