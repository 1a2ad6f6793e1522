/*
 * Holds the limits and timing for putting players together in matches.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class MatchMakingConfig : ISupportValidation
{
    [Required, Range(0, int.MaxValue)]
    public int MaxRatingDiff { get; set; }

    [Required]
    public TimeSpan MatchInterval { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Capped at 32,767, the largest short, although the property is an int.
    /// </summary>
    [Required, Range(0, short.MaxValue)]
    public int LearningMeterBeforePvP { get; set; } = 200;
}
