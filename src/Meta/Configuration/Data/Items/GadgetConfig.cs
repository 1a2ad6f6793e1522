/*
 * Describes a gadget and its levels, built like an armor and looked up by name and level in
 * GameConfig. A null OnlyForCharacter leaves it open to every character, unless it is hidden.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class GadgetConfig : IEquipmentItemConfig<GadgetName>
{
    [Required]
    public GadgetName Name { get; set; }

    [Required]
    public Grade Grade { get; set; }
    public CharacterName? OnlyForCharacter { get; set; }
    public bool IsHidden { get; set; }
    public int PvpLeagueForUnlock { get; set; }

    [Required, Range(1, int.MaxValue)]
    public int CardsInventoryLimit { get; set; }
    public List<DisplayedStatConfig> DisplayedStats { get; set; } = [];
    public List<GadgetLevelConfig> Levels { get; set; } = [];
}

public sealed class GadgetLevelConfig : ItemLevelConfig, ISupportValidation
{
    [Required]
    public GadgetStatsConfig Stats { get; set; } = null!;

    /// <summary>
    /// The type allows null, but validation does not: unlike an armor level, each gadget level must
    /// refer to a skill.
    /// </summary>
    [Required]
    public SkillReferenceConfig? Skill { get; set; }
}

public sealed class GadgetStatsConfig : BodyStatsConfig;
