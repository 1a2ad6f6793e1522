/*
 * Describes one step of the league ladder: the rating it needs, the league it belongs to, its
 * reward and how that reward is shown. The reward itself is cited by pack id, while the
 * presentation holds icons and text separately, so changing one does not change the other.
 */
using System.ComponentModel.DataAnnotations;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;

public sealed class CheckPointConfig : ISupportValidation
{
    /// <summary>
    /// Numbering starts at 1. This is the key that PvpLeaguesConfig looks up, so it must be unique
    /// in the ladder.
    /// </summary>
    [Required, Range(1, int.MaxValue)]
    public int Number { get; set; }

    [Required, Range(1, int.MaxValue)]
    public int LeagueLevel { get; set; }
    public bool IsNewLeagueCheckPoint { get; set; }

    [Required, Range(0, int.MaxValue)]
    public int RatingRequired { get; set; }

    /// <summary>
    /// Has no range, so negative values pass validation.
    /// </summary>
    [Required]
    public int LeagueRatingModifier { get; set; }

    [Required]
    public string RewardPackId { get; set; } = null!;

    [Required]
    public CheckPointRewardPresentationConfig RewardPresentations { get; set; } = null!;
    /// <summary>
    /// Empty by default, for a check point that shows no unlocked items.
    /// </summary>
    public List<CheckPointUnlockedItemPresentationConfig> UnlockedItemPresentations { get; set; } = [];
}

public sealed class CheckPointRewardPresentationConfig : ISupportValidation
{
    [Required]
    public string IconName { get; set; } = null!;
    public string? Name { get; set; }
    public string? ValueIconName { get; set; }
    /// <summary>
    /// Null differs from 0: it states that there is no value at all.
    /// </summary>
    public int? Value { get; set; }

    [Required]
    public CheckPointRewardBackSize BackSize { get; set; }
}

public sealed class CheckPointUnlockedItemPresentationConfig : ISupportValidation
{
    [Required]
    public IContent Item { get; set; } = null!;
}

public enum CheckPointRewardBackSize
{
    Small = 0,
    Medium = 1,
}
