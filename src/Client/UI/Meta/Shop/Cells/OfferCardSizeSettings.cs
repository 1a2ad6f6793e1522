/*
 * Maps each offer size to card dimensions. The defaults can be replaced one by one through the
 * init properties.
 */
using System.Numerics;
using Tarnvale.Client.UI.Framework;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.UI.Meta;

public sealed record OfferCardSizeSettings
{
    /// <summary>
    /// The defaults fit together: two medium widths make one large, 2 × 550 = 1100, and two small
    /// heights leave 30 of the 900.
    /// </summary>
    public Vector2 Large { get; init; } = new(1100, 900);
    public Vector2 Medium { get; init; } = new(550, 900);
    public Vector2 Small { get; init; } = new(550, 435);

    /// <summary>
    /// A value outside the three sizes throws, so a new enum member needs its own case here.
    /// </summary>
    public Vector2 GetSize(OfferBackSize offerBackSize) =>
        offerBackSize switch
        {
            OfferBackSize.Small => Small,
            OfferBackSize.Medium => Medium,
            OfferBackSize.Large => Large,
            _ => throw InvalidEnum.Value(nameof(offerBackSize)),
        };
}
