using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class OffersConfig : ISupportValidation
{
    /// <summary>Running offers together consume at most this many tokens.</summary>
    [Range(1, int.MaxValue)]
    public int TokensLimit { get; set; }

    [Required]
    public List<OfferConfig> Offers { get; set; } = [];
}
