using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>Where one kind of content comes when several rewards are shown in turn.</summary>
public sealed class ContentConfig : ISupportValidation
{
    /// <summary>The simple class name of the content.</summary>
    [Required]
    public string Type { get; set; } = null!;

    [Required]
    public int RewardPopupOrder { get; set; }
}
