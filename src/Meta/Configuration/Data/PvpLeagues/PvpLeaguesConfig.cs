/*
 * Gathers the league settings: rating bounds, calculation factors and the ladder of check points.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;

public sealed class PvpLeaguesConfig : ISupportValidation
{
    [Required]
    public RatingConfig Rating { get; set; } = new();

    [Required]
    public CalculationPvpLeaguesConfig Calculation { get; set; } = new();

    /// <summary>The ladder, in ascending order.</summary>
    [Required]
    public List<CheckPointConfig> CheckPoints { get; set; } = [];

    /// <summary>
    /// Matches on Number, not on the index in the list, so the first check point is asked for as 1
    /// if numbered so. A missing number throws ConfigurationException, a repeated one
    /// InvalidOperationException.
    /// </summary>
    public CheckPointConfig GetCheckPointConfig(int number) =>
        CheckPoints.SingleOrDefault(point => point.Number == number)
        ?? throw new ConfigurationException($"Can't find check point config for check point number {number}");
}

public sealed class RatingConfig
{
    public int InitialValue { get; set; }
    public int MinValue { get; set; }
}
