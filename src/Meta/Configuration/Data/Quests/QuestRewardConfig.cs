using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data.Quests;

/// <summary>A reward of the daily or weekly track, claimed once the track holds enough keys.</summary>
public sealed class QuestRewardConfig : ISupportValidation
{
    [Required, Range(0, int.MaxValue)]
    public int KeysRequired { get; set; }

    [Required]
    public string ContentPackId { get; set; } = null!;

    [Required]
    public string IconName { get; set; } = null!;
}
