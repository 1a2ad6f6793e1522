/*
 * Builds the configuration views that the rest of the client reads, giving them the GameConfig
 * that storage holds at that moment. Nothing is cached here, so two reads of one property give two
 * separate objects. A view receives the config and not the storage, so one that a caller keeps
 * will not notice when storage later returns another config. Read the property again after a
 * config change.
 */
using Tarnvale.Common.Metagame.Configuration;

namespace Tarnvale.Client.Metagame.Configuration;

/// <summary>The client's only door to the game configuration: each read gives a new view over the one now stored.</summary>
public interface IConfigurationsProvider
{
    IPlayerConfigurationBase PlayerConfiguration { get; }
    IArmyConfigurationBase ArmyConfiguration { get; }
    ICharacterConfiguration CharacterConfiguration { get; }
    IEquipmentItemConfigurations EquipmentItemConfigurations { get; }
    IEquipmentConfigurationBase EquipmentConfiguration { get; }
    IMatchModeConfiguration MatchModeConfiguration { get; }
    IContentConfiguration ContentConfiguration { get; }
    IShopConfiguration ShopConfiguration { get; }
    IAdConfiguration AdConfiguration { get; }
    IOfferConfiguration OfferConfiguration { get; }
    IQuestConfiguration QuestConfiguration { get; }
    IPvpRatingConfiguration PvpRatingConfiguration { get; }
    IChestConfiguration ChestConfiguration { get; }
}

public sealed class ConfigurationsProvider(IConfigurationStorage storage) : IConfigurationsProvider
{
    public IPlayerConfigurationBase PlayerConfiguration => new PlayerConfigurationBase(storage.GameConfig);

    public IArmyConfigurationBase ArmyConfiguration => new ArmyConfigurationBase(storage.GameConfig);

    /// <summary>
    /// The skill view is passed in because some character stats are worked out from the character's
    /// skills.
    /// </summary>
    public ICharacterConfiguration CharacterConfiguration =>
        new CharacterConfiguration(storage.GameConfig, new SkillConfiguration(storage.GameConfig));

    /// <summary>
    /// Reading this builds the views of all the item families at once, so keep the result in a
    /// local when several are needed.
    /// </summary>
    public IEquipmentItemConfigurations EquipmentItemConfigurations =>
        new EquipmentItemConfigurations(storage.GameConfig);

    public IEquipmentConfigurationBase EquipmentConfiguration => new EquipmentConfigurationBase(storage.GameConfig);

    public IMatchModeConfiguration MatchModeConfiguration => new MatchModeConfiguration(storage.GameConfig);

    public IContentConfiguration ContentConfiguration => new ContentConfiguration(storage.GameConfig);

    public IShopConfiguration ShopConfiguration => new ShopConfiguration(storage.GameConfig);

    public IAdConfiguration AdConfiguration => new AdConfiguration(storage.GameConfig);

    public IOfferConfiguration OfferConfiguration => new OfferConfiguration(storage.GameConfig);

    public IQuestConfiguration QuestConfiguration => new QuestConfiguration(storage.GameConfig);

    /// <summary>
    /// This view needs the league section alone, so it is given that part instead of the whole
    /// config.
    /// </summary>
    public IPvpRatingConfiguration PvpRatingConfiguration =>
        new PvpRatingConfiguration(storage.GameConfig.PvpLeaguesConfig);

    public IChestConfiguration ChestConfiguration => new ChestConfiguration(storage.GameConfig);
}
