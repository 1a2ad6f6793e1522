/*
 * Runs ContentCheck over the real game catalog, once as built and once after deliberate damage.
 * The first test expects no problems and a complete set of content; the second expects an exact
 * report, which guards the checker itself against rules that silently stop working. Each test
 * builds its own catalog, because the second one changes the configuration in place.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.GameData;

namespace Tarnvale.Meta.Tests.Configuration;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_game_passes_its_content_check_with_everything_in_it_and_a_steady_hash()
    {
        var catalog = GameCatalog.Build();
        var config = catalog.Config;

        Assert.Empty(ContentCheck.Problems(catalog));
        Assert.Equal(8, config.CharactersConfig.Count);
        // Enum values come in ascending order and the names are sorted to match, so a missing item
        // and a duplicate both fail.
        Assert.Equal(
            Enum.GetValues<CharacterSkinName>(),
            config.CharacterSkinsConfig.Select(item => item.Name).Order()
        );
        Assert.Equal(Enum.GetValues<WeaponName>(), config.WeaponsConfig.Select(item => item.Name).Order());
        Assert.Equal(Enum.GetValues<GadgetName>(), config.GadgetsConfig.Select(item => item.Name).Order());
        Assert.Equal(Enum.GetValues<ArmorName>(), config.ArmorsConfig.Select(item => item.Name).Order());
        Assert.Equal(
            Enum.GetValues<OfferGroup>(),
            config.OffersConfig.Offers.Select(offer => offer.Group).Distinct().Order()
        );
        // A second build must give the same hash, so nothing that varies between builds may enter
        // it.
        Assert.Equal(config.Hash, GameCatalog.Build().Config.Hash);
    }

    [Fact]
    public void Broken_rules_are_each_reported()
    {
        var catalog = GameCatalog.Build();
        var config = catalog.Config;
        config.GetArmorConfig(ArmorName.Armor2).CardsInventoryLimit = 0;
        config.GetWeaponConfig(WeaponName.AssaultScar).IsHidden = true;
        config.GetWeaponLevelConfig(WeaponName.Bow, 4).Stats.AimMode.AttackIntervalMs = 50;
        config.GetSkillConfig(SkillName.GrenadeStun).Type = SkillType.Offensive;
        config.PlayerLevelsConfig.RemoveAt(3);
        // This one change accounts for the last two expected lines, from Shop and from Packs.
        config.ChestsConfig[0].ContentPackId = "lost";

        var problems = ContentCheck.Problems(catalog);

        Assert.EndsWith("Path: #/ArmorsConfig[1], Current value: 0", problems[0]);
        Assert.Equal(
            [
                "Support cannot equip its default equipment.",
                "AssaultScar does not belong to exactly one character.",
                "Bow attacks too fast.",
                "The skill GrenadeStun cannot be of type Offensive.",
                "Player levels do not run from 1 without gaps.",
                "There is no pack lost.",
                "The chest chest_common can be empty.",
            ],
            problems.Skip(1)
        );
    }
}
