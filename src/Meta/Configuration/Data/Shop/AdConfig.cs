/*
 * Holds the ad settings: the tokens granted, the prices paid for boosts and the terms of forced
 * ads. Prices use the same Price type as items and offers. The nested ForcedAdConfig decides
 * chance and reward, and its ShowingSettings hold the criteria for who sees an ad.
 */
using System.ComponentModel.DataAnnotations;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class AdConfig : ISupportValidation
{
    [Required]
    public int TokensBonus { get; set; }

    [Required]
    public TimeSpan TokensBonusInterval { get; set; }

    [Required]
    public int TokensForMatchWin { get; set; }

    [Required]
    public int TokensForMatchLose { get; set; }

    [Required]
    public Price IncreaseMatchRewardPrice { get; set; } = null!;

    /// <summary>
    /// A fraction, in spite of the name: 0.25 stands for 25 percent, and 25 would fail validation.
    /// </summary>
    [Required, Range(0.0, 1.0)]
    public double IncreaseCashGoldRewardPercent { get; set; }

    [Required, Range(0.0, 1.0)]
    public double IncreaseExperienceRewardPercent { get; set; }

    [Required]
    public Price ProgressSpeedUpPrice { get; set; } = null!;

    [Required]
    public TimeSpan ProgressSpeedUpIntervalMax { get; set; }

    [Required]
    public ForcedAdConfig ForcedAdConfig { get; set; } = null!;
}

public sealed class ForcedAdConfig : ISupportValidation
{
    /// <summary>
    /// A probability from 0 to 1, both ends allowed.
    /// </summary>
    [Required, Range(0.0, 1.0)]
    public double IsEnabledChance { get; set; }

    [Required]
    public ForcedAdShowingSettings ShowingSettings { get; set; } = null!;

    [Required]
    public Price RewardPrice { get; set; } = null!;

    [Required]
    public bool HasReward { get; set; }
}
