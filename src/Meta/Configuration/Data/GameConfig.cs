/*
 * Gathers the whole game configuration in one object and looks entries up by name, id or level.
 * Once the lists are filled, BuildIndexes can be called to put armor levels, gadget levels and
 * offers into dictionaries; until then, and for all other kinds, a lookup scans its list. A
 * missing entry ends in a ConfigurationException and never in a null result, so callers need no
 * check. Properties that nobody sets keep the samples from GameConfigDefaults or an empty value.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;
using Tarnvale.Common.Metagame.Configuration.Data.Quests;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>Every tunable of the game. The meta server sends it by hash, and nothing changes it once it is loaded.</summary>
public sealed class GameConfig : ISupportValidation
{
    public const string ConfigId = "GameConfig";

    /// <summary>
    /// Null until BuildIndexes has run, which tells the lookups to scan the lists instead. The key
    /// joins item name and level, because a level number alone repeats across items.
    /// </summary>
    private Dictionary<(ArmorName, int), ArmorLevelConfig>? armorLevels;
    private Dictionary<(GadgetName, int), GadgetLevelConfig>? gadgetLevels;
    private Dictionary<string, OfferConfig>? offers;

    public string Id { get; private set; } = ConfigId;

    /// <summary>
    /// The pattern is matched against the version's text and accepts one to four numbers separated
    /// by dots, so the default passes as 0.2.4.
    /// </summary>
    [Required, RegularExpression(@"^(\d+)(\.\d+)?(\.\d+)?(\.\d+)?$")]
    [Description(
        "Configuration version. Must be update on each modification. First 2 numbers for game releases, 3rd for game fixes and incompatible changes, 4th for A/B testing and tuning"
    )]
    public Version Version { get; set; } = new(0, 2, 4);

    /// <summary>Computed by the server; the client only sends it back.</summary>
    public string? Hash { get; set; }

    [Required]
    public BasicPricesConfig BasicPricesConfig { get; set; } = GameConfigDefaults.BasicPrices();

    [Required]
    public AdConfig AdConfig { get; set; } = GameConfigDefaults.Ads();

    [Required]
    public OffersConfig OffersConfig { get; set; } = GameConfigDefaults.Offers();

    [Required]
    public List<ChestConfig> ChestsConfig { get; set; } = [];

    [Required]
    public List<CharacterConfig> CharactersConfig { get; set; } = [];

    [Required]
    public List<CharacterSkinConfig> CharacterSkinsConfig { get; set; } = [];

    [Required]
    public List<CharacterDefaultEquipmentConfig> CharacterDefaultEquipmentsConfig { get; set; } = [];

    [Required]
    public List<WeaponConfig> WeaponsConfig { get; set; } = [];

    [Required]
    public List<WeaponCameraConfig> WeaponCamerasConfig { get; set; } = [];

    [Required]
    public List<GadgetConfig> GadgetsConfig { get; set; } = [];

    [Required]
    public List<ArmorConfig> ArmorsConfig { get; set; } = [];

    [Required]
    public List<OffensiveConfig> OffensivesConfig { get; set; } = [];

    [Required]
    public List<SupportConfig> SupportsConfig { get; set; } = [];

    [Required]
    public List<SkillConfig> SkillsConfig { get; set; } = [];

    [Required]
    public List<EffectConfig> EffectsConfig { get; set; } = [];

    [Required]
    public PvpLeaguesConfig PvpLeaguesConfig { get; set; } = GameConfigDefaults.PvpLeagues();

    [Required]
    public List<QuestConfig> QuestsConfig { get; set; } = [];

    [Required]
    public DailyQuestsConfig DailyQuestsConfig { get; set; } = new();

    [Required]
    public WeeklyQuestsConfig WeeklyQuestsConfig { get; set; } = new();

    [Required, Description("Controls how much experience needed to jump from previous level to next")]
    public List<PlayerLevelConfig> PlayerLevelsConfig { get; set; } = GameConfigDefaults.PlayerLevels();

    [Required]
    public List<InAppPurchase> InAppPurchasesConfig { get; set; } = GameConfigDefaults.Purchases();

    [Required]
    public List<ContentConfig> ContentsConfig { get; set; } = [];

    [Required]
    public List<MatchModeName> MatchModeAvailabilityConfig { get; set; } = [];

    /// <summary>
    /// Call this after the lists are filled: the dictionaries are snapshots, and an entry added
    /// later is not found by the indexed lookups until this runs again. It also enforces
    /// uniqueness, since ToDictionary throws an ArgumentException on a repeated key. Two entries
    /// for level 2 of the same armor fail here at once, while a scan would fail only when that
    /// level is requested. An offer with a null id is refused as well.
    /// </summary>
    public void BuildIndexes()
    {
        armorLevels = ArmorsConfig
            .SelectMany(armor => armor.Levels, (armor, level) => ((armor.Name, level.Level), level))
            .ToDictionary();
        gadgetLevels = GadgetsConfig
            .SelectMany(gadget => gadget.Levels, (gadget, level) => ((gadget.Name, level.Level), level))
            .ToDictionary();
        offers = OffersConfig.Offers.ToDictionary(offer => offer.Id);
    }

    /// <summary>
    /// The scanning lookups share this pattern. No match gives null from SingleOrDefault and so a
    /// ConfigurationException; two matches make SingleOrDefault itself throw an
    /// InvalidOperationException, so names must be unique within their list.
    /// </summary>
    public CharacterConfig GetCharacterConfig(CharacterName name) =>
        CharactersConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find character config for character {name}");

    /// <summary>
    /// Searches in two steps, so the message tells an unknown character from a known one that lacks
    /// the level.
    /// </summary>
    public CharacterLevelConfig GetCharacterLevelConfig(CharacterName name, int level) =>
        GetCharacterConfig(name).Levels.SingleOrDefault(l => l.Level == level)
        ?? throw new ConfigurationException(
            $"Can't find character level config for character {name} and level {level}"
        );

    public CharacterSkinConfig GetCharacterSkinConfig(CharacterSkinName name) =>
        CharacterSkinsConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find character skin config for skin {name}");

    public WeaponConfig GetWeaponConfig(WeaponName name) =>
        WeaponsConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find weapon config for weapon {name}");

    public WeaponLevelConfig GetWeaponLevelConfig(WeaponName name, int level) =>
        GetWeaponConfig(name).Levels.SingleOrDefault(l => l.Level == level)
        ?? throw new ConfigurationException($"Can't find weapon level config for weapon {name} and level {level}");

    public WeaponCameraConfig GetWeaponCameraConfig(string name) =>
        WeaponCamerasConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find weapon camera config for camera {name}");

    public GadgetConfig GetGadgetConfig(GadgetName name) =>
        GadgetsConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find gadget config for gadget {name}");

    /// <summary>
    /// Uses the index when there is one and scans otherwise. Both ways throw a
    /// ConfigurationException for a missing entry, but the text differs: for an unknown gadget the
    /// scan fails in GetGadgetConfig and names the gadget only, while the index reports gadget and
    /// level together.
    /// </summary>
    public GadgetLevelConfig GetGadgetLevelConfig(GadgetName name, int level) =>
        (
            gadgetLevels is null
                ? GetGadgetConfig(name).Levels.SingleOrDefault(l => l.Level == level)
                : gadgetLevels.GetValueOrDefault((name, level))
        ) ?? throw new ConfigurationException($"Can't find gadget level config for gadget {name} and level {level}");

    public ArmorConfig GetArmorConfig(ArmorName name) =>
        ArmorsConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find armor config for armor {name}");

    /// <summary>
    /// Works like GetGadgetLevelConfig: one dictionary access once the index is built, two list
    /// scans before that.
    /// </summary>
    public ArmorLevelConfig GetArmorLevelConfig(ArmorName name, int level) =>
        (
            armorLevels is null
                ? GetArmorConfig(name).Levels.SingleOrDefault(l => l.Level == level)
                : armorLevels.GetValueOrDefault((name, level))
        ) ?? throw new ConfigurationException($"Can't find armor level config for armor {name} and level {level}");

    public OffensiveConfig GetOffensiveConfig(OffensiveName name) =>
        OffensivesConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find offensive config for offensive {name}");

    public SupportConfig GetSupportConfig(SupportName name) =>
        SupportsConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find support config for support {name}");

    public SkillConfig GetSkillConfig(SkillName name) =>
        SkillsConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find skill config for skill {name}");

    public SkillLevelConfig GetSkillLevelConfig(SkillName name, int level) =>
        GetSkillConfig(name).Levels.SingleOrDefault(l => l.Level == level)
        ?? throw new ConfigurationException($"Can't find skill level config for skill {name} and level {level}");

    public EffectConfig GetEffectConfig(EffectName name) =>
        EffectsConfig.SingleOrDefault(c => c.Name == name)
        ?? throw new ConfigurationException($"Can't find effect config for effect {name}");

    public PlayerLevelConfig GetPlayerLevelConfig(int level) =>
        PlayerLevelsConfig.SingleOrDefault(l => l.Level == level)
        ?? throw new ConfigurationException($"Can't find player level config for level {level}");

    /// <summary>
    /// A null id goes to the scan even when the index exists, because a dictionary lookup throws an
    /// ArgumentNullException on a null key. With the index built no offer has a null id, so the
    /// scan finds nothing and the caller gets the usual ConfigurationException.
    /// </summary>
    public OfferConfig GetOfferConfig(string id) =>
        (
            offers is null || id is null
                ? OffersConfig.Offers.SingleOrDefault(c => c.Id == id)
                : offers.GetValueOrDefault(id)
        ) ?? throw new ConfigurationException($"Can't find offer config with id {id}");

    public QuestConfig GetQuestConfig(string id) =>
        QuestsConfig.SingleOrDefault(c => c.Id == id)
        ?? throw new ConfigurationException($"Can't find quest config with id {id}");

    public ChestConfig GetChestConfig(string id) =>
        ChestsConfig.SingleOrDefault(c => c.Id == id)
        ?? throw new ConfigurationException($"Can't find chest config with id {id}");

    /// <summary>
    /// Fails just as GetQuestConfig does when the quest is unknown.
    /// </summary>
    public QuestGoalConfig GetQuestGoalConfig(string id) => GetQuestConfig(id).Goal;
}
