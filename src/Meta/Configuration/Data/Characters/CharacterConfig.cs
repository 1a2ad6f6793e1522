/*
 * Describes a character and its levels, each with its own stats, skills and respawn time.
 * GameConfig finds a level by its Level value, not by its position in the list, so each value may
 * occur once per character.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class CharacterConfig
{
    public CharacterName Name { get; set; }
    public int PvpRatingForUnlock { get; set; }
    public List<DisplayedStatConfig> DisplayedStats { get; set; } = null!;
    public List<CharacterLevelConfig> Levels { get; set; } = null!;
}

public sealed class CharacterLevelConfig : ISupportValidation
{
    [Required]
    public int Level { get; set; }

    [Required]
    public int RespawnCooldownMs { get; set; }

    [Required]
    public CharacterStatsConfig Stats { get; set; } = null!;

    [Required]
    public List<SkillReferenceConfig> Skills { get; set; } = null!;
}

public sealed class CharacterStatsConfig : BodyStatsConfig;
