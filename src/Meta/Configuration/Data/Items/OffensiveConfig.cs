/*
 * Describes one grenade as plain data, from its identity and unlock terms to its skill and stats.
 * It carries a single stats block rather than a list of levels, unlike a weapon.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>A grenade.</summary>
public sealed class OffensiveConfig : IEquipmentItemConfig<OffensiveName>
{
    [Required]
    public OffensiveName Name { get; set; }

    [Required]
    public Grade Grade { get; set; }
    /// <summary>
    /// Null names no character, so the restriction is optional.
    /// </summary>
    public CharacterName? OnlyForCharacter { get; set; }
    public bool IsHidden { get; set; }
    public int InventoryLimit { get; set; }
    public int PvpLeagueForUnlock { get; set; }

    [Required]
    public SkillReferenceConfig Skill { get; set; } = null!;

    [Required]
    public OffensiveStatsConfig Stats { get; set; } = null!;
    public List<DisplayedStatConfig> DisplayedStats { get; set; } = [];
}

public sealed class OffensiveStatsConfig
{
    public int Power { get; set; }
}
