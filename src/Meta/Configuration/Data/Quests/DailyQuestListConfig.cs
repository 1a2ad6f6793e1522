/*
 * Models the daily quest pool as lists whose entries point either to a quest or to another list,
 * so lists can be nested. References are ids, not objects, and have to be resolved by whoever
 * walks the pool.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

/// <summary>A part of the pool that daily quests are drawn from.</summary>
public sealed class DailyQuestListConfig : ISupportValidation
{
    [Required]
    public string Id { get; set; } = null!;
    public bool IsRoot { get; set; }
    public string? DropConditionId { get; set; }

    [Required]
    public int DropLimit { get; set; }
    public List<IDailyQuestRefConfig> Quests { get; set; } = [];
}

/// <summary>
/// Lets quests and nested lists stand side by side in one list, each with a weight.
/// </summary>
public interface IDailyQuestRefConfig : ISupportValidation
{
    int Weight { get; }
}

public sealed class DailyQuestRefConfig : IDailyQuestRefConfig
{
    [Required]
    public string QuestId { get; set; } = null!;
    public Grade Grade { get; set; }
    public int Priority { get; set; }
    public int Weight { get; set; }
}

public sealed class DailyQuestListRefConfig : IDailyQuestRefConfig
{
    /// <summary>
    /// Holds the Id of another DailyQuestListConfig.
    /// </summary>
    [Required]
    public string ListId { get; set; } = null!;
    public int Weight { get; set; }
}
