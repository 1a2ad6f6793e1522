/*
 * Gives the client's view of weapons: the full list, unlock league, suitable characters, power and
 * stat lines by level. Suitability follows the rules shared with the other items, and stats come
 * from the weapon's level config or from the skill it names.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IWeaponConfiguration : IWeaponConfigurationBase, ILevelledItemConfiguration<WeaponName>
{
    CharacterName GetCharacterNameByWeapon(WeaponName name);
    IEnumerable<WeaponName> GetExistingWeapons();
}

public sealed class WeaponConfiguration(GameConfig config, ISkillConfiguration skills)
    : WeaponConfigurationBase(config),
        IWeaponConfiguration
{
    public int GetRequiredPvpLeagueForUnlock(WeaponName name) => Config.GetWeaponConfig(name).PvpLeagueForUnlock;

    public IEnumerable<WeaponName> GetCharacterSuitable(CharacterName character) =>
        Config.WeaponsConfig.SuitableFor(character);

    public IEnumerable<CharacterName> GetAbleToEquip(WeaponName name) =>
        Config.AbleToEquip(Config.GetWeaponConfig(name));

    public float GetPower(WeaponName name, int level) => Config.GetWeaponLevelConfig(name, level).Stats.Power;

    /// <summary>
    /// Valid only for a weapon tied to one character; with no possible wearer or more than one,
    /// Single throws.
    /// </summary>
    public CharacterName GetCharacterNameByWeapon(WeaponName name) => GetAbleToEquip(name).Single();

    /// <summary>
    /// The weapon's own stats win over its skill when both know a stat, since the skill is asked
    /// only after a null.
    /// </summary>
    public IEnumerable<DisplayedStat> CalculateDisplayedStats(WeaponName name, int level)
    {
        var data = Config.GetWeaponLevelConfig(name, level);
        foreach (var stat in Config.GetWeaponConfig(name).DisplayedStats)
            yield return data.Stats.Display(stat)
                ?? skills.Display(data.Skill, stat)
                ?? throw new NotSupportedException(
                    $"{stat.Name} stat value calculation is not supported for weapon {name}."
                );
    }

    /// <summary>
    /// Unlike GetCharacterSuitable, this applies no filter, so hidden weapons are listed too.
    /// </summary>
    public IEnumerable<WeaponName> GetExistingWeapons() => Config.WeaponsConfig.Select(weapon => weapon.Name);
}
