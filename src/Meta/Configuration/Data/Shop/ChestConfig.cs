/*
 * Describes a chest by id, with its contents cited as a content pack and its look kept in a
 * separate presentation block.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class ChestConfig : ISupportValidation
{
    /// <summary>
    /// Required also rejects empty and blank strings, so an id must hold visible text.
    /// </summary>
    [Required]
    public string Id { get; set; } = null!;

    [Required]
    public string ContentPackId { get; set; } = null!;

    [Required]
    public int InventoryLimit { get; set; }
    public bool ForceOpen { get; set; }

    [Required]
    public ChestPresentationConfig PresentationConfig { get; set; } = null!;
}

public sealed class ChestPresentationConfig
{
    [Required]
    public string IconName { get; set; } = null!;

    [Required]
    public Grade Grade { get; set; }
}
