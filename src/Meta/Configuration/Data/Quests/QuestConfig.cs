/*
 * Describes one quest: an optional start condition, a goal, a reward and its display data. Goal is
 * typed as the abstract base, so the object assigned decides what is counted.
 */
using System.ComponentModel.DataAnnotations;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

public sealed class QuestConfig : ISupportValidation
{
    [Required]
    public string Id { get; set; } = null!;
    public string? StartConditionId { get; set; }

    [Required]
    public QuestGoalConfig Goal { get; set; } = null!;

    [Required]
    public List<IContent> CompleteReward { get; set; } = [];

    [Required]
    public string IconName { get; set; } = null!;

    [Required]
    public string DescriptionKey { get; set; } = null!;
    /// <summary>
    /// Null leaves the quest in no group.
    /// </summary>
    public string? GroupName { get; set; }
}
