/*
 * Describes a weapon as fixed traits plus a list of levels. Price and cards come from
 * ItemLevelConfig, and each level adds its own full stats.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class WeaponConfig : IEquipmentItemConfig<WeaponName>
{
    [Required]
    public WeaponName Name { get; set; }

    [Required]
    public Grade Grade { get; set; }
    public CharacterName? OnlyForCharacter { get; set; }
    public bool IsHidden { get; set; }
    public int PvpLeagueForUnlock { get; set; }

    /// <summary>
    /// The int default of 0 is below the range, so a limit left out fails validation.
    /// </summary>
    [Required, Range(1, int.MaxValue)]
    public int CardsInventoryLimit { get; set; }
    public string BaseCameraName { get; set; } = null!;
    public string AimCameraName { get; set; } = null!;
    public List<DisplayedStatConfig> DisplayedStats { get; set; } = [];
    public List<WeaponLevelConfig> Levels { get; set; } = [];
}

public sealed class WeaponLevelConfig : ItemLevelConfig
{
    /// <summary>
    /// Typed as the base class, so a level can also hold one of the specialised stats classes.
    /// </summary>
    [Required]
    public WeaponStatsConfig Stats { get; set; } = null!;
    public SkillReferenceConfig? Skill { get; set; }
}
