/*
 * Answers client questions about armor: unlock league, who can wear it, its power and the stat
 * lines to show. Suitability rules come from the ItemSuitability extensions, and skill-based stats
 * from the injected skill configuration.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IArmorConfiguration : IArmorConfigurationBase, ILevelledItemConfiguration<ArmorName>
{
    CharacterName GetCharacterNameByArmor(ArmorName name);
}

public sealed class ArmorConfiguration(GameConfig config, ISkillConfiguration skills)
    : ArmorConfigurationBase(config),
        IArmorConfiguration
{
    public int GetRequiredPvpLeagueForUnlock(ArmorName name) => Config.GetArmorConfig(name).PvpLeagueForUnlock;

    public IEnumerable<ArmorName> GetCharacterSuitable(CharacterName character) =>
        Config.ArmorsConfig.SuitableFor(character);

    public IEnumerable<CharacterName> GetAbleToEquip(ArmorName name) => Config.AbleToEquip(Config.GetArmorConfig(name));

    public float GetPower(ArmorName name, int level) => Config.GetArmorLevelConfig(name, level).Stats.Power;

    /// <summary>
    /// Works only for armor that exactly one character can wear. Hidden armor gives no names, and
    /// armor without an owner gives every character, so Single throws unless just one exists.
    /// </summary>
    public CharacterName GetCharacterNameByArmor(ArmorName name) => GetAbleToEquip(name).Single();

    /// <summary>
    /// This is an iterator, so lookups and the exception for an unsupported stat happen during
    /// enumeration, not at the call.
    /// </summary>
    public IEnumerable<DisplayedStat> CalculateDisplayedStats(ArmorName name, int level)
    {
        var data = Config.GetArmorLevelConfig(name, level);
        foreach (var stat in Config.GetArmorConfig(name).DisplayedStats)
            yield return data.Stats.Display(stat)
                ?? skills.Display(data.Skill, stat)
                ?? throw new NotSupportedException(
                    $"{stat.Name} stat value calculation is not supported for armor {name}."
                );
    }
}
