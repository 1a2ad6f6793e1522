/*
 * Defines the questions shared by the equipment families and the common rules for who may equip an
 * item. Levelled items need a level for power and stats, consumable ones do not.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

/// <summary>What the interface asks about any family of equipment.</summary>
public interface IItemConfiguration<TName>
{
    int GetRequiredPvpLeagueForUnlock(TName name);
    IEnumerable<TName> GetCharacterSuitable(CharacterName character);
    IEnumerable<CharacterName> GetAbleToEquip(TName name);
}

public interface ILevelledItemConfiguration<TName> : IItemConfiguration<TName>, ILevelledItemConfigurationBase<TName>
{
    IEnumerable<DisplayedStat> CalculateDisplayedStats(TName name, int level);
    float GetPower(TName name, int level);
}

public interface IConsumableItemConfiguration<TName> : IItemConfiguration<TName>
{
    IEnumerable<DisplayedStat> CalculateDisplayedStats(TName name);
    float GetPower(TName name);
}

internal static class ItemSuitability
{
    public static List<TName> SuitableFor<TName>(
        this IEnumerable<IEquipmentItemConfig<TName>> items,
        CharacterName character
    ) => [.. items.Where(item => item.Suits(character)).Select(item => item.Name)];

    /// <summary>
    /// The order of the arms matters: hidden is tested first, so a hidden item gives an empty list
    /// even when it has an owner. A visible item with an owner gives that one name, and a visible
    /// item without one gives all characters, for example three names when three are configured.
    /// </summary>
    public static List<CharacterName> AbleToEquip<TName>(this GameConfig config, IEquipmentItemConfig<TName> item) =>
        item switch
        {
            { IsHidden: true } => [],
            { OnlyForCharacter: { } owner } => [owner],
            _ => [.. config.CharactersConfig.Select(character => character.Name)],
        };
}
