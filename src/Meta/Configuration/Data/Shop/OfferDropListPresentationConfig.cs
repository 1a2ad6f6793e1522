/*
 * Describes the list of an offer's contents as shown to the buyer, with an icon, name and value
 * for each line and an optional position. It is display data only and holds no reference to the
 * content itself.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>A list that shows the buyer what an offer holds.</summary>
public sealed class OfferDropListPresentationConfig : ISupportValidation
{
    public string? Title { get; set; }

    [Required]
    public List<OfferDropListItemPresentationConfig> DropListItems { get; set; } = [];
}

public sealed class OfferDropListItemPresentationConfig : ISupportValidation
{
    [Required]
    public string IconName { get; set; } = null!;

    [Required]
    public string Name { get; set; } = null!;
    public string? ValueIconName { get; set; }

    [Required]
    public int Value { get; set; }
    /// <summary>
    /// Null gives no explicit position; if present, it must have both coordinates at 1 or above.
    /// </summary>
    public OfferDropListItemPositionConfig? PositionConfig { get; set; }
}

public sealed class OfferDropListItemPositionConfig : ISupportValidation
{
    [Required, Range(1, int.MaxValue)]
    public int PositionX { get; set; }

    [Required, Range(1, int.MaxValue)]
    public int PositionY { get; set; }

    /// <summary>
    /// An integer from 0 to 1, so only the two ends are possible and a centred 0.5 cannot be
    /// expressed.
    /// </summary>
    [Required, Range(0, 1)]
    public int PivotX { get; set; }

    [Required, Range(0, 1)]
    public int PivotY { get; set; }
}
