/*
 * Builds characters and seats from the game's configuration for rooms that tests open without
 * matchmaking. Sturdy makes a fighter around a weapon, and Seat wraps it as a player's only
 * character.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Client.Tests.Weapons;

/// <summary>Fighters for a room that a test opens itself.</summary>
internal static class Loadouts
{
    /// <summary>
    /// Built once and shared by the tests of the process.
    /// </summary>
    public static GameConfig Config { get; } = GameCatalog.Build().Config;

    /// <summary>The weapon's owner, with much health and no passive skills.</summary>
    public static CharacterInfo Sturdy(WeaponName weapon)
    {
        var owner = GameData.Fighters.Weapons.Get(weapon).Owner;
        // Single throws if the owner has no default equipment or more than one entry.
        var kit = Config.CharacterDefaultEquipmentsConfig.Single(each => each.CharacterName == owner);
        var info = Config.Character(
            new(
                new(owner, 1),
                new(weapon, 1),
                new(kit.GadgetName, 1),
                new(kit.ArmorName, 1),
                kit.OffensiveName,
                kit.SupportName,
                kit.SkinName
            )
        );
        (info.MaxHealth, info.Skills) = (9000, [.. info.Skills.Where(skill => skill.Type != SkillType.Passive)]);
        // The high health lets a fighter survive repeated hits. Dropping passive skills keeps the
        // order of the others, on which FiringRange relies when it takes the first two.
        return info;
    }

    public static Seat Seat(Guid id, CharacterInfo character, TeamNo team) =>
        new(new(id, team.ToString(), 1, 0, [character], Config.Consumables(_ => 3)), team);
}
