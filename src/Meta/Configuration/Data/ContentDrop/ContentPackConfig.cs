using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;

/// <summary>What a chest, an offer or a reward may hold. Only the server keeps packs.</summary>
public sealed class ContentPackConfig : ISupportValidation
{
    [Required]
    public string Id { get; set; } = null!;

    /// <summary>Grants every drop instead of drawing one by weight.</summary>
    [Required]
    public bool DropAll { get; set; }

    [Required]
    public List<ContentDropConfigBase> ContentDropsConfig { get; set; } = [];
}
