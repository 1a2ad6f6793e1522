/*
 * Tests the read-only views that compute what the screens show about characters, skills and
 * equipment. Each test takes the real game configuration, changes the entries it cares about if
 * need be, and only then builds the view over it. The first test sweeps the whole catalogue for
 * stats that fail or overflow their bar; the others pin single rules.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.GameData;

namespace Tarnvale.Client.Tests.Meta;

public sealed class ConfigurationViewTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one builds a configuration and may
    /// change it.
    /// </summary>
    private readonly GameConfig config = GameCatalog.Build().Config;

    [Fact]
    public void Every_displayed_stat_of_the_game_computes_at_every_level_and_fits_its_bar()
    {
        var items = new EquipmentItemConfigurations(config);
        var characters = new CharacterConfiguration(config, new SkillConfiguration(config));
        // Spreading into an array runs the lazy sequences, so a stat that no rule computes throws
        // here.
        DisplayedStat[] stats =
        [
            .. config.CharactersConfig.SelectMany(item =>
                item.Levels.SelectMany(level => characters.CalculateDisplayedStats(item.Name, level.Level))
            ),
            .. AllLevels(items.WeaponConfiguration),
            .. AllLevels(items.GadgetConfiguration),
            .. AllLevels(items.ArmorConfiguration),
            .. Enum.GetValues<OffensiveName>().SelectMany(items.OffensiveConfiguration.CalculateDisplayedStats),
            .. Enum.GetValues<SupportName>().SelectMany(items.SupportConfiguration.CalculateDisplayedStats),
        ];

        // A stat without a maximum has no bar to fit; 1000 is then only a bound for plausible
        // values.
        Assert.All(stats, stat => Assert.InRange(stat.Value, 0, stat.MaxValue ?? 1000));

        // Levels count from 1, so the maximum level is also the number of levels: for 3, the range
        // gives 1, 2 and 3.
        static IEnumerable<DisplayedStat> AllLevels<TName>(ILevelledItemConfiguration<TName> family)
            where TName : struct, Enum =>
            Enum.GetValues<TName>()
                .SelectMany(name =>
                    Enumerable
                        .Range(1, family.GetMaxLevel(name))
                        .SelectMany(level => family.CalculateDisplayedStats(name, level))
                );
    }

    /// <summary>
    /// With the numbers set below, healing is 5 * 0.1 = 50 percent. The five heals have four gaps
    /// of 1000 ms, which makes 4 seconds and not 5, and the cooldown of 1500 ms is 1.5 seconds. The
    /// null cases belong to other skills or to no skill, and must give no stat at all rather than a
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(DisplayedStatName.SkillHealPercent, 50f)]
    [InlineData(DisplayedStatName.SkillHealTime, 4f)]
    [InlineData(DisplayedStatName.SkillCooldownTime, 1.5f)]
    [InlineData(DisplayedStatName.SkillGrenadeDamage, null)]
    [InlineData(DisplayedStatName.SkillRageMaxDamageMultiplier, null)]
    [InlineData(DisplayedStatName.Power, null)]
    public void A_skill_shows_only_the_stats_of_its_kind(DisplayedStatName name, float? value)
    {
        config.GetSkillLevelConfig(SkillName.MedKit, 1).Stats = new MedKitSkillStatsConfig
        {
            HealingPercent = 0.1f,
            HealIntervalsPerUsage = 5,
            HealIntervalMs = 1000,
            CooldownTimeMs = 1500,
        };

        Assert.Equal(
            value,
            new SkillConfiguration(config).CalculateDisplayedStat(SkillName.MedKit, 1, new() { Name = name })?.Value
        );
    }

    [Fact]
    public void A_stat_that_no_rule_computes_fails_when_it_is_reached()
    {
        config.GetWeaponConfig(WeaponName.Axe).DisplayedStats = [new() { Name = DisplayedStatName.SkillGrenadeDamage }];

        // The call itself does not throw, because the sequence is lazy; ToList below reaches the
        // stat and raises the error.
        var stats = new EquipmentItemConfigurations(config).WeaponConfiguration.CalculateDisplayedStats(
            WeaponName.Axe,
            1
        );

        Assert.Equal(
            "SkillGrenadeDamage stat value calculation is not supported for weapon Axe.",
            Assert.Throws<NotSupportedException>(stats.ToList).Message
        );
    }

    [Fact]
    public void A_hidden_weapon_suits_nobody_and_an_unrestricted_one_everybody()
    {
        // Both changes affect who may use a weapon, not whether it exists: Axe drops out of
        // Melee's list but stays among the existing weapons, while Bow joins the list.
        config.GetWeaponConfig(WeaponName.Axe).IsHidden = true;
        config.GetWeaponConfig(WeaponName.Bow).OnlyForCharacter = null;
        var weapons = new EquipmentItemConfigurations(config).WeaponConfiguration;

        Assert.Equal(
            [WeaponName.Pan, WeaponName.Mallet, WeaponName.Bow],
            weapons.GetCharacterSuitable(CharacterName.Melee)
        );
        Assert.Contains(WeaponName.Axe, weapons.GetExistingWeapons());
        Assert.Empty(weapons.GetAbleToEquip(WeaponName.Axe));
        Assert.Equal(8, weapons.GetAbleToEquip(WeaponName.Bow).Count());
        // A weapon open to all has no single owner to name, so asking for one is an error and not
        // a null.
        Assert.Throws<InvalidOperationException>(() => weapons.GetCharacterNameByWeapon(WeaponName.Bow));
    }
}
