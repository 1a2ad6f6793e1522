/*
 * Gives the client's view of offensive consumables, which have no level: unlock league, suitable
 * characters, power and stat lines. Power and skill are read straight from the item config.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IOffensiveConfiguration : IOffensiveConfigurationBase, IConsumableItemConfiguration<OffensiveName>;

public sealed class OffensiveConfiguration(GameConfig config, ISkillConfiguration skills)
    : OffensiveConfigurationBase(config),
        IOffensiveConfiguration
{
    public int GetRequiredPvpLeagueForUnlock(OffensiveName name) => Config.GetOffensiveConfig(name).PvpLeagueForUnlock;

    public IEnumerable<OffensiveName> GetCharacterSuitable(CharacterName character) =>
        Config.OffensivesConfig.SuitableFor(character);

    public IEnumerable<CharacterName> GetAbleToEquip(OffensiveName name) =>
        Config.AbleToEquip(Config.GetOffensiveConfig(name));

    public float GetPower(OffensiveName name) => Config.GetOffensiveConfig(name).Stats.Power;

    /// <summary>
    /// Power comes from the item's own stats, so an item with power 12 yields a line with Value 12
    /// and the maximum and pattern of the stat config. Any other stat must be known to the item's
    /// skill, or enumeration throws when it gets there.
    /// </summary>
    public IEnumerable<DisplayedStat> CalculateDisplayedStats(OffensiveName name)
    {
        var item = Config.GetOffensiveConfig(name);
        foreach (var stat in item.DisplayedStats)
            yield return stat.Name == DisplayedStatName.Power
                ? new(stat) { Value = item.Stats.Power }
                : skills.Display(item.Skill, stat)
                    ?? throw new NotSupportedException(
                        $"{stat.Name} stat value calculation is not supported for offensive {name}."
                    );
    }
}
