/*
 * Describes one med kit with the same members as a grenade. The two classes share no base class,
 * so a member meant for both must be added to each.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>A med kit.</summary>
public sealed class SupportConfig : IEquipmentItemConfig<SupportName>
{
    [Required]
    public SupportName Name { get; set; }

    [Required]
    public Grade Grade { get; set; }
    public CharacterName? OnlyForCharacter { get; set; }
    public bool IsHidden { get; set; }
    public int InventoryLimit { get; set; }
    public int PvpLeagueForUnlock { get; set; }

    [Required]
    public SkillReferenceConfig Skill { get; set; } = null!;

    /// <summary>
    /// Null until filled in, since null! only silences the compiler; Required rejects null during
    /// validation.
    /// </summary>
    [Required]
    public SupportStatsConfig Stats { get; set; } = null!;
    public List<DisplayedStatConfig> DisplayedStats { get; set; } = [];
}

public sealed class SupportStatsConfig
{
    public int Power { get; set; }
}
