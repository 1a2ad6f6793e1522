/*
 * Gives the client's view of gadgets: unlock league, suitable characters, power and stat lines by
 * level. It follows the same pattern as the other levelled items, with ItemSuitability deciding
 * who may equip a gadget and the skill configuration filling in stats that the gadget's own stats
 * lack.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IGadgetConfiguration : IGadgetConfigurationBase, ILevelledItemConfiguration<GadgetName>
{
    CharacterName GetCharacterNameByGadget(GadgetName name);
}

public sealed class GadgetConfiguration(GameConfig config, ISkillConfiguration skills)
    : GadgetConfigurationBase(config),
        IGadgetConfiguration
{
    public int GetRequiredPvpLeagueForUnlock(GadgetName name) => Config.GetGadgetConfig(name).PvpLeagueForUnlock;

    public IEnumerable<GadgetName> GetCharacterSuitable(CharacterName character) =>
        Config.GadgetsConfig.SuitableFor(character);

    public IEnumerable<CharacterName> GetAbleToEquip(GadgetName name) =>
        Config.AbleToEquip(Config.GetGadgetConfig(name));

    public float GetPower(GadgetName name, int level) => Config.GetGadgetLevelConfig(name, level).Stats.Power;

    /// <summary>
    /// Expects a gadget with one possible wearer. Single throws for a hidden gadget, whose list is
    /// empty, and for an ownerless one when there are several characters.
    /// </summary>
    public CharacterName GetCharacterNameByGadget(GadgetName name) => GetAbleToEquip(name).Single();

    /// <summary>
    /// The level config supplies the values and the gadget config decides which stats appear and in
    /// what order.
    /// </summary>
    public IEnumerable<DisplayedStat> CalculateDisplayedStats(GadgetName name, int level)
    {
        var data = Config.GetGadgetLevelConfig(name, level);
        foreach (var stat in Config.GetGadgetConfig(name).DisplayedStats)
            yield return data.Stats.Display(stat)
                ?? skills.Display(data.Skill, stat)
                ?? throw new NotSupportedException(
                    $"{stat.Name} stat value calculation is not supported for gadget {name}."
                );
    }
}
