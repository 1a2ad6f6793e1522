/*
 * Describes a shop offer: its price, contents, conditions, limits, timing and look. Contents and
 * conditions are cited by id. Activations and acceptances are limited separately, and each offer
 * has separate reroll intervals for expiring and for being accepted.
 */
using System.ComponentModel.DataAnnotations;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class OfferConfig : ISupportValidation
{
    public enum OfferConfigEnvironment
    {
        /// <summary>
        /// The zero value, so an offer that names no environment gets this one.
        /// </summary>
        All = 0,
        NotProduction = 1,
        Production = 2,
    }

    [Required]
    public string Id { get; set; } = null!;

    [Required]
    public Price Price { get; set; } = null!;

    [Required]
    public string ContentPackId { get; set; } = null!;

    [Required]
    public OfferGroup Group { get; set; }

    [Required]
    public string ActivationConditionId { get; set; } = null!;

    [Required]
    public string DeactivationConditionId { get; set; } = null!;

    /// <summary>
    /// An offer must consume at least one token; the int default of 0 fails validation.
    /// </summary>
    [Required, Range(1, int.MaxValue)]
    public int TokensConsumption { get; set; }

    [Required]
    public int ActivationLimit { get; set; }

    [Required]
    public int AcceptLimit { get; set; }

    [Required]
    public TimeSpan ActivityInterval { get; set; }

    [Required]
    public TimeSpan ExpireRerollInterval { get; set; }

    [Required]
    public TimeSpan AcceptRerollInterval { get; set; }

    [Required]
    public int Priority { get; set; }
    /// <summary>
    /// The only flag here that starts as true, so it must be set to false explicitly to keep an
    /// accepted offer.
    /// </summary>
    public bool RemoveOnAccept { get; set; } = true;
    public int KarmaModifier { get; set; }
    public OfferConfigEnvironment Environment { get; set; }

    [Required]
    public OfferPresentationConfig PresentationConfig { get; set; } = new();
}
