/*
 * Derives the list of skins from the names in the CharacterSkinName enum, so that a new name there
 * needs no row here. Describe reads owner and grade out of each name, All sorts the results once,
 * and Configs turns them into configuration.
 */
using Tarnvale.Common;

namespace Tarnvale.GameData.Fighters;

public sealed record Skin(CharacterSkinName Name, CharacterName Owner, Grade Grade)
{
    /// <summary>
    /// Follows the numeric value of the grade, so renumbering that enum moves skins between
    /// leagues.
    /// </summary>
    public int League => 1 + (int)Grade;
}

/// <summary>A skin's name tells whose it is and how rare: HeavyCommon, HeavyRare1, HeavyUnique1, HeavyLegendary1.</summary>
public static class Skins
{
    /// <summary>
    /// Sorting by grade puts an owner's lowest grade first, and Roster.DefaultEquipment hands out
    /// the first skin it finds. The ordinal comparison settles ties alike in every culture.
    /// </summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        .. Enum.GetValues<CharacterSkinName>()
            .Select(Describe)
            .OrderBy(skin => skin.Grade)
            .ThenBy(skin => skin.Name.ToString(), StringComparer.Ordinal),
    ];

    internal static List<CharacterSkinConfig> Configs() =>
        [
            .. All.Select(skin => new CharacterSkinConfig
            {
                Name = skin.Name,
                OnlyForCharacter = skin.Owner,
                Grade = skin.Grade,
                PvpLeagueForUnlock = skin.League,
            }),
        ];

    private static Skin Describe(CharacterSkinName name)
    {
        var text = name.ToString();
        // Throws if no fighter's name, or more than one, begins the skin's name; that happens
        // while All is being initialized.
        var owner = Roster.Fighters.Single(fighter =>
            text.StartsWith(fighter.Name.ToString(), StringComparison.Ordinal)
        );
        // A name with none of the three words counts as common, and Unique becomes Epic:
        // HeavyUnique1 gives Heavy and Epic.
        var grade =
            text.Contains("Legendary") ? Grade.Legendary
            : text.Contains("Unique") ? Grade.Epic
            : text.Contains("Rare") ? Grade.Rare
            : Grade.Common;
        return new(name, owner.Name, grade);
    }
}
