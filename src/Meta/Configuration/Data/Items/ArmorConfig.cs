/*
 * Describes an armor and its levels, which GameConfig looks up by name and level. The shared
 * interface's Suits method decides from IsHidden and OnlyForCharacter who may equip it.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class ArmorConfig : IEquipmentItemConfig<ArmorName>
{
    [Required]
    public ArmorName Name { get; set; }

    [Required]
    public Grade Grade { get; set; }
    public CharacterName? OnlyForCharacter { get; set; }
    public bool IsHidden { get; set; }
    public int PvpLeagueForUnlock { get; set; }

    /// <summary>
    /// Validation rejects 0 and negative limits; assigning one does not throw by itself.
    /// </summary>
    [Required, Range(1, int.MaxValue)]
    public int CardsInventoryLimit { get; set; }
    public List<DisplayedStatConfig> DisplayedStats { get; set; } = [];
    public List<ArmorLevelConfig> Levels { get; set; } = [];
}

public sealed class ArmorLevelConfig : ItemLevelConfig, ISupportValidation
{
    [Required]
    public ArmorStatsConfig Stats { get; set; } = null!;
    /// <summary>
    /// Null for a level that brings no skill.
    /// </summary>
    public SkillReferenceConfig? Skill { get; set; }
}

public sealed class ArmorStatsConfig : BodyStatsConfig;
