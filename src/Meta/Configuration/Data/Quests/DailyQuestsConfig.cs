/*
 * Gathers what daily quests need: the pool of lists, the reward track, the drop limits and the
 * renewal time. Limits exist at three levels: per list, per group and in total.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

public sealed class DailyQuestsConfig : ISupportValidation
{
    [Required]
    public List<DailyQuestListConfig> QuestLists { get; set; } = [];

    [Required]
    public List<QuestRewardConfig> Rewards { get; set; } = [];

    [Required]
    public int TotalDropLimit { get; set; }

    [Required]
    public List<QuestGroupLimitConfig> GroupLimits { get; set; } = [];

    /// <summary>The time of day at which the quests are renewed.</summary>
    public TimeSpan RefreshTimerAtUtc { get; set; }
    /// <summary>
    /// A plain duration, unlike the refresh time above, where 05:30:00 means half past five UTC.
    /// </summary>
    public TimeSpan OptionalTimerDuration { get; set; }
}

public sealed class QuestGroupLimitConfig : ISupportValidation
{
    [Required]
    public string GroupName { get; set; } = null!;

    [Required]
    public int Limit { get; set; }
}
