using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;
using Tarnvale.Common.Serialization;
using Tarnvale.GameData.Economy;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.GameData;

/// <summary>The game configuration, and the packs and conditions that it names but only the server sees.</summary>
public sealed record GameCatalog(
    GameConfig Config,
    IReadOnlyDictionary<string, ContentPackConfig> Packs,
    IReadOnlyDictionary<string, Condition> Conditions
)
{
    /// <summary>Builds a new catalog from the tables, indexed and hashed.</summary>
    public static GameCatalog Build()
    {
        var book = new PackBook();
        var config = new GameConfig
        {
            Version = new(1, 0, 0),
            CharactersConfig = Roster.Characters(),
            CharacterDefaultEquipmentsConfig = Roster.DefaultEquipment(),
            CharacterSkinsConfig = Skins.Configs(),
            WeaponsConfig = Weapons.Configs(),
            WeaponCamerasConfig = Handling.Cameras(),
            GadgetsConfig = Gadgets.Configs(),
            ArmorsConfig = Armors.Configs(),
            OffensivesConfig = Consumables.GrenadeConfigs(),
            SupportsConfig = Consumables.MedKitConfigs(),
            SkillsConfig = Skills.Configs(),
            EffectsConfig = Skills.Effects(),
            PlayerLevelsConfig = PlayerLevels.Configs(book),
            PvpLeaguesConfig = Ladder.Config(book),
            ChestsConfig = Chests.Configs(book),
            OffersConfig = new Shop(book).Offers(),
            InAppPurchasesConfig = Shop.Products(),
            QuestsConfig = Quests.Configs(book),
            DailyQuestsConfig = Quests.Daily(book),
            WeeklyQuestsConfig = Quests.Weekly(book),
            ContentsConfig = RewardOrder(),
            // Assault has no card of its own: the random choice reaches it.
            MatchModeAvailabilityConfig = [MatchModeName.TeamDeathmatch, MatchModeName.Domination],
        };

        // Nobody is made to watch a video. The sample's date is today's, which would change the hash overnight.
        config.AdConfig.ForcedAdConfig.IsEnabledChance = 0;
        config.AdConfig.ForcedAdConfig.ShowingSettings = new(
            new(DateTime.UnixEpoch, 0, 0, 0),
            new(0, 0),
            new([], ["ALL"])
        );

        var json = JsonConvert.SerializeObject(config, new DefaultSerializerSettings());
        config.Hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
        config.BuildIndexes();
        return new(config, book.Packs, book.Conditions);
    }

    // Rewards are shown from the highest order down.
    private static List<ContentConfig> RewardOrder()
    {
        string[] kinds =
        [
            nameof(SupportContent),
            nameof(OffensiveContent),
            nameof(CashContent),
            nameof(GoldContent),
            nameof(ExperienceContent),
            nameof(PvpRatingContent),
            nameof(ArmorCardContent),
            nameof(GadgetCardContent),
            nameof(WeaponCardContent),
            nameof(ChestContent),
            nameof(CharacterSkinContent),
            nameof(CharacterContent),
        ];
        return [.. kinds.Select((kind, index) => new ContentConfig { Type = kind, RewardPopupOrder = index + 1 })];
    }
}
