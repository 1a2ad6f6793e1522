using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

/// <summary>What a quest asks for; the subclass says what is counted.</summary>
public abstract class QuestGoalConfig : ISupportValidation
{
    [Required]
    public int Value { get; set; }
}
