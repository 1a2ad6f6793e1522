/*
 * Holds the weekly reward track and a timer duration; the pool and drop limits belong to the daily
 * quests only.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

public sealed class WeeklyQuestsConfig : ISupportValidation
{
    [Required]
    public List<QuestRewardConfig> Rewards { get; set; } = [];
    public TimeSpan OptionalTimerDuration { get; set; }
}
