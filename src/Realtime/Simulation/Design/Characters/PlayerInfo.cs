/*
 * Joins a player's identity and rating with the characters and consumables they own. Setters are
 * private, so callers cannot replace a member, though the Characters array itself can still be
 * modified.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>A player as the game server knows them: identity, progression, roster and consumables.</summary>
public sealed class PlayerInfo
{
    private PlayerInfo() { }

    public PlayerInfo(
        Guid id,
        string nickname,
        int level,
        int pvpRating,
        CharacterInfo[] characters,
        ConsumablesInfo consumables
    )
    {
        Id = id;
        Nickname = nickname;
        Level = level;
        PvpRating = pvpRating;
        Characters = characters;
        Consumables = consumables;
    }

    public Guid Id { get; private set; }
    public int Level { get; private set; }
    public int PvpRating { get; private set; }
    public string Nickname { get; private set; } = null!;
    public CharacterInfo[] Characters { get; private set; } = null!;
    public ConsumablesInfo Consumables { get; private set; } = null!;

    /// <summary>
    /// Scans the roster in order and returns the first match, as the stored object and not a copy.
    /// A name that is not in the roster throws instead of returning null.
    /// </summary>
    public CharacterInfo GetCharacterInfo(CharacterName name) =>
        Array.Find(Characters, character => character.Name == name)
        ?? throw new InvalidOperationException($"Can't find info for character with class {name}");
}
