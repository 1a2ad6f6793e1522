/*
 * Gives the client's view of support consumables: unlock league, suitable characters, power and
 * stat lines, all without a level. A support item has one config, which holds both its own stats
 * and its skill.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface ISupportConfiguration : ISupportConfigurationBase, IConsumableItemConfiguration<SupportName>;

public sealed class SupportConfiguration(GameConfig config, ISkillConfiguration skills)
    : SupportConfigurationBase(config),
        ISupportConfiguration
{
    public int GetRequiredPvpLeagueForUnlock(SupportName name) => Config.GetSupportConfig(name).PvpLeagueForUnlock;

    public IEnumerable<SupportName> GetCharacterSuitable(CharacterName character) =>
        Config.SupportsConfig.SuitableFor(character);

    public IEnumerable<CharacterName> GetAbleToEquip(SupportName name) =>
        Config.AbleToEquip(Config.GetSupportConfig(name));

    public float GetPower(SupportName name) => Config.GetSupportConfig(name).Stats.Power;

    /// <summary>
    /// Only the Power stat is read from the item; the others are asked of its skill, and a null
    /// answer becomes an exception. As an iterator it does nothing until enumerated, so a bad stat
    /// shows up after the lines before it were already returned.
    /// </summary>
    public IEnumerable<DisplayedStat> CalculateDisplayedStats(SupportName name)
    {
        var item = Config.GetSupportConfig(name);
        foreach (var stat in item.DisplayedStats)
            yield return stat.Name == DisplayedStatName.Power
                ? new(stat) { Value = item.Stats.Power }
                : skills.Display(item.Skill, stat)
                    ?? throw new NotSupportedException(
                        $"{stat.Name} stat value calculation is not supported for support {name}."
                    );
    }
}
