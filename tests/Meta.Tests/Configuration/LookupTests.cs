/*
 * Pins down how configuration is read from JSON and how lookups answer at their edges: missing
 * entries, duplicates, free waits, ratings below the ladder and rewards outside the track. Each
 * test builds a tiny configuration holding just the sections it needs, and the rating test uses
 * the shared Ladder. Expected failures are mostly ConfigurationException, whose messages are
 * compared where the wording tells which lookup failed.
 */
using Newtonsoft.Json;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Meta.Tests.Configuration;

public sealed class LookupTests
{
    /// <summary>
    /// Rows are number, league and required rating. The minimum of -10 lies below the first check
    /// point's 0, which leaves room for negative ratings that are still valid.
    /// </summary>
    private static readonly PvpRatingConfigurationBase Ladder = new(
        new()
        {
            Rating = new() { MinValue = -10 },
            CheckPoints =
            [
                .. new[] { (1, 1, 0), (2, 1, 100), (3, 2, 250), (4, 2, 400) }.Select(row => new CheckPointConfig
                {
                    Number = row.Item1,
                    LeagueLevel = row.Item2,
                    RatingRequired = row.Item3,
                }),
            ],
        }
    );

    [Fact]
    public void A_document_decides_kinds_by_type_name_clears_absent_keys_and_keeps_defaults_for_nulls()
    {
        const string Json = """
            { "Version": null, "SkillsConfig": [{ "Name": 1, "Levels": [
                { "Level": 1, "Stats": { "$type": "Tarnvale.Common.Metagame.Configuration.Data.GrenadeSkillStatsConfig, Tarnvale.Common.Metagame", "Damage": 70 } },
                { "Level": 2, "Stats": { "Damage": 80, "CooldownTimeMs": 5 } } ] }] }
            """;

        var config = JsonConvert.DeserializeObject<GameConfig>(Json, new DefaultSerializerSettings())!;

        // A null leaves the default version in place, whereas the absent character list ends up
        // null.
        Assert.Equal(new Version(0, 2, 4), config.Version);
        Assert.Null(config.CharactersConfig);
        Assert.Equal(
            70,
            Assert.IsType<GrenadeSkillStatsConfig>(config.GetSkillLevelConfig(SkillName.Grenade, 1).Stats).Damage
        );
        // Without a type name the declared class is used: the Damage key does not turn these stats
        // into a grenade's.
        Assert.Equal(
            5,
            Assert.IsType<SkillStatsConfig>(config.GetSkillLevelConfig(SkillName.Grenade, 2).Stats).CooldownTimeMs
        );
    }

    [Fact]
    public void A_missing_armor_is_named_before_indexing_and_its_level_after_and_duplicates_fail()
    {
        var config = new GameConfig
        {
            ArmorsConfig = [new() { Name = ArmorName.Armor1, Levels = [new() { Level = 1 }] }],
        };
        // A local function, so each call sees the configuration as it is then, before or after
        // indexing.
        string Failure() =>
            Assert.Throws<ConfigurationException>(() => config.GetArmorLevelConfig(ArmorName.Armor2, 1)).Message;

        Assert.Equal("Can't find armor config for armor Armor2", Failure());
        config.BuildIndexes();
        Assert.Equal("Can't find armor level config for armor Armor2 and level 1", Failure());

        // With the same armor listed twice, indexing fails, and a lookup by name afterwards fails
        // too instead of picking one.
        config.ArmorsConfig.Add(config.ArmorsConfig[0]);
        Assert.Throws<ArgumentException>(config.BuildIndexes);
        Assert.Throws<InvalidOperationException>(() => config.GetArmorConfig(ArmorName.Armor1));
    }

    /// <summary>
    /// A wait of exactly the free limit costs nothing, but one second more is charged in full: 301
    /// seconds become 6 minutes, not 1. Halves go to the even number, so 2.5 becomes 2 and 7.5
    /// becomes 8.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 300, 0)]
    [InlineData(5, 1, 301, 6)]
    [InlineData(0, 2.5, 60, 2)]
    [InlineData(0, 2.5, 180, 8)]
    public void Skipping_a_wait_costs_whole_minutes_rounded_to_even(int freeMinutes, double rate, int seconds, int gold)
    {
        var config = new GameConfig
        {
            BasicPricesConfig = new() { FreeTimeLimit = TimeSpan.FromMinutes(freeMinutes), OneMinuteInGold = rate },
        };

        Assert.Equal(
            gold,
            new ArmyConfigurationBase(config).GetItemProgressCompletePrice(TimeSpan.FromSeconds(seconds)).Amount
        );
    }

    [Fact]
    public void Ratings_reach_their_check_points_and_leagues()
    {
        Assert.Equal([1, 1, 2, 3, 4], new[] { -5, 99, 100, 399, 10_000 }.Select(Ladder.GetCheckPointNumber));
        Assert.Equal([true, false, true, false], Enumerable.Range(1, 4).Select(Ladder.IsLeagueFirstCheckPoint));
        // From 120 it takes 130 more to reach the 250 at which league 2 starts.
        Assert.Equal((130, 0), (Ladder.GetRatingForNextLeague(1, 120), Ladder.GetRatingForNextLeague(2, 300)));
        Assert.Equal(
            "Can't find check point config for rating -20",
            Assert.Throws<ConfigurationException>(() => Ladder.GetCheckPointNumber(-20)).Message
        );
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_reward_outside_the_track_is_a_configuration_error(int index)
    {
        // The track has one reward, so index 0 is the only valid one.
        var quests = new QuestConfigurationBase(new() { DailyQuestsConfig = new() { Rewards = [new()] } });

        Assert.Throws<ConfigurationException>(() => quests.GetDailyRewardKeysRequired(index));
    }
}
