/*
 * Holds the shop's cell sizes as a list with one entry per OfferBackSize, worked out once at
 * construction. Shipped supplies the concrete sizes, and SizeOf looks one up.
 */
using System.Numerics;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.UI.Meta;

public readonly record struct OfferProductBackSize(OfferBackSize OfferBackSize, Vector2 Size);

/// <summary>The sizes of the shop's cells.</summary>
public sealed class OfferProductBackSizeSettings(OfferCardSizeSettings? sizes = null)
{
    /// <summary>Between cells. Two small ones and a gap are as tall as the others.</summary>
    public const float Gap = 20;

    /// <summary>
    /// The numbers depend on Gap. Two small cells stack to 330 + 20 + 330 = 680, and two medium
    /// ones span 340 + 20 + 340 = 700, the width of a large one.
    /// </summary>
    public static OfferProductBackSizeSettings Shipped { get; } =
        new(
            new()
            {
                Large = new(700, 680),
                Medium = new(340, 680),
                Small = new(320, 330),
            }
        );

    /// <summary>
    /// Without a sizes argument each entry gets a zero vector.
    /// </summary>
    public IReadOnlyList<OfferProductBackSize> OfferProductBackSizes { get; } =
    [
        .. Enum.GetValues<OfferBackSize>()
            .Select(size => new OfferProductBackSize(size, sizes?.GetSize(size) ?? default)),
    ];

    /// <summary>
    /// First throws for a value that is not a defined enum member, as the list has no entry for it.
    /// </summary>
    public Vector2 SizeOf(OfferBackSize offerBackSize) =>
        OfferProductBackSizes.First(entry => entry.OfferBackSize == offerBackSize).Size;
}
