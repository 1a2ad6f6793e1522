/*
 * Describes one player level: the experience it takes, the base battle rewards, and the packs and
 * content handed out at it. Rewards come in two forms, a pack cited by id and content listed in
 * place.
 */
using System.ComponentModel.DataAnnotations;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class PlayerLevelConfig : ISupportValidation
{
    /// <summary>
    /// Starts at 1, so an entry that leaves the level at 0 fails validation.
    /// </summary>
    [Range(1, short.MaxValue)]
    public int Level { get; set; }

    /// <summary>Experience needed in this level to reach the next.</summary>
    [Range(0, int.MaxValue)]
    public int ExperienceInLevel { get; set; }

    [Range(0, int.MaxValue)]
    public int CashBattleRewardBase { get; set; }

    [Range(0, int.MaxValue)]
    public int GoldBattleRewardBase { get; set; }

    [Range(0, int.MaxValue)]
    public int ExpBattleRewardBase { get; set; }

    [Range(0, int.MaxValue)]
    public int AdTokensLimit { get; set; }

    [Required]
    public string RewardPackId { get; set; } = null!;

    [Required]
    public TimeSpan RepeatingRewardInterval { get; set; }

    /// <summary>
    /// Required rejects null but accepts an empty list, so a level may have no repeating reward.
    /// </summary>
    [Required]
    public List<IContent> RepeatingReward { get; set; } = [];

    [Required]
    public List<IContent> ForcedAdReward { get; set; } = [];
}
