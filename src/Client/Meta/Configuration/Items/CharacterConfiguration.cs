/*
 * Adds to the shared character configuration what the client shows: the list of characters, the
 * rating that unlocks them, power and stat lines. Values that depend on level come from the level
 * config, the rest from the character config.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface ICharacterConfiguration : ICharacterConfigurationBase
{
    IEnumerable<CharacterName> GetExisting();
    int GetRequiredPvpRatingForUnlock(CharacterName name);
    IEnumerable<DisplayedStat> CalculateDisplayedStats(CharacterName name, int level);
    float GetPower(CharacterName name, int level);
}

public sealed class CharacterConfiguration(GameConfig config, ISkillConfiguration skills)
    : CharacterConfigurationBase(config),
        ICharacterConfiguration
{
    public IEnumerable<CharacterName> GetExisting() => Config.CharactersConfig.Select(character => character.Name);

    public int GetRequiredPvpRatingForUnlock(CharacterName name) => Config.GetCharacterConfig(name).PvpRatingForUnlock;

    /// <summary>
    /// Tries the character's own stats first, then the skills in their listed order, and takes the
    /// first that knows the stat. DPS skips this search and is returned with Value 0, which the
    /// caller can set. Any other stat that nobody knows throws, and only once enumeration reaches
    /// it.
    /// </summary>
    public IEnumerable<DisplayedStat> CalculateDisplayedStats(CharacterName name, int level)
    {
        var data = Config.GetCharacterLevelConfig(name, level);
        foreach (var stat in Config.GetCharacterConfig(name).DisplayedStats)
            yield return stat.Name == DisplayedStatName.DPS
                ? new(stat)
                : data.Stats.Display(stat)
                    ?? data.Skills.Select(skill => skills.Display(skill, stat))
                        .FirstOrDefault(found => found is not null)
                    ?? throw new NotSupportedException(
                        $"{stat.Name} stat value calculation is not supported for character {name}."
                    );
    }

    public float GetPower(CharacterName name, int level) => Config.GetCharacterLevelConfig(name, level).Stats.Power;
}
