/*
 * Describes a skin, which belongs to exactly one character: OnlyForCharacter is not nullable,
 * unlike on equipment, where null admits everybody.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class CharacterSkinConfig : ISupportValidation
{
    [Required]
    public CharacterSkinName Name { get; set; }

    [Required]
    public CharacterName OnlyForCharacter { get; set; }
    public bool IsHidden { get; set; }

    [Required]
    public Grade Grade { get; set; }

    [Required]
    public int PvpLeagueForUnlock { get; set; }
}
