/*
 * Builds the records that MessageTests sends, with fixed values that its expected bytes and
 * assertions repeat. The public properties assemble a message from the private pieces below, and
 * each access makes a new graph, so a caller that needs one instance must keep it. Changing a
 * number here means changing the matching expectation in MessageTests.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Data.BattleMetrics;

namespace Tarnvale.Realtime.Tests.Serialization;

/// <summary>Filled records for the messages that carry design data.</summary>
internal static class Samples
{
    /// <summary>
    /// Guid stores its first three groups low byte first, so 03020100-0504-0706 becomes 00 01 02 up
    /// to 07. The text is chosen to give IdBytes in rising order.
    /// </summary>
    public static readonly Guid Id = Guid.Parse("03020100-0504-0706-0809-0a0b0c0d0e0f");
    public static readonly byte[] IdBytes = Wire.Hex("00 01 02 03 04 05 06 07 08 09 0A 0B 0C 0D 0E 0F");

    public static GameJoinedEventData GameJoined =>
        new(Assault, Id, TeamNo.Second, [Bowman], Consumables, Cooldowns, 7, 1234, -1);

    public static BotControlTakenEventData BotControlTaken =>
        new(TeamNo.First, Id, [new BotCharacterInfo(Bowman) { HitChance = 0.5f }], Consumables, Cooldowns, 9);

    public static MatchStatsEventData Stats
    {
        get
        {
            var stats = new MatchStatsEventData([TeamNo.First, TeamNo.Second]);
            // Both teams exist once the constructor has their numbers, so the score can be set
            // directly. Team First keeps a score of 0, which covers the one-byte case beside the
            // two-byte 64.
            stats.Teams[TeamNo.Second].Score = 64;
            stats.Players[7] = new(7)
            {
                Kills = 300,
                Deaths = 2,
                Assists = 3,
                IsMvp = true,
                TeamNo = TeamNo.Second,
                Name = "Hi",
                Level = 12,
            };
            return stats;
        }
    }

    private static AssaultModeInfo Assault =>
        new(
            10,
            100,
            60,
            20,
            3,
            TeamNo.First,
            2,
            new AssaultTimersInfo(9000, 200, 6000, 600, 100, 20, 60),
            new GameArmorInfo(0.5f, 2),
            [new TeamInfo(TeamNo.First, [new SpawnPointInfo(1, 2, 3, 90, 1)])],
            [new ZoneInfo(1, 0, 0, 0, 5)],
            new BattleMetricsInfo(new(1, 1), new(100), new(60), new(3), new(5), new(10), new(20), new(4)),
            new NotificationsInfo([]),
            new EffectsInfo([new SlowingEffectInfo(1.1f, 4), new BurningEffectInfo(5, 10, 6)])
        );

    /// <summary>
    /// Mixes one plain SkillInfo with four derived kinds, so the block holds entries with and
    /// without a type name. MessageTests picks them by index.
    /// </summary>
    private static CharacterInfo Bowman =>
        new(CharacterName.Bowman)
        {
            MaxHealth = 900,
            Weapon = new BowWeaponInfo(new WeaponInfo { Name = WeaponName.Bow, ClipSize = 1 }, 1.5f, 2, 20, 60),
            Skills =
            [
                new SkillInfo { Name = SkillName.BowBoost },
                new SerialDashSkillInfo(new SkillInfo(), speed: 3, distance: 1, 1, 2, 80),
                new MedKitSkillInfo(new SkillInfo(), 10, healInterval: 5, healIntervalsPerUsage: 4, 2),
                new CritChanceSkillInfo(new SkillInfo(), 0.3f, 10),
                new HealAoESkillInfo(new SkillInfo(), 4, new AoEInfo(3, 2), 20),
            ],
            CombatState = new(60),
        };

    /// <summary>
    /// One list has an entry and the other is empty, so both shapes pass through the JSON.
    /// </summary>
    private static ConsumablesData Consumables =>
        new()
        {
            Offensives =
            [
                new()
                {
                    OffensiveName = OffensiveName.Grenade,
                    SkillName = SkillName.Grenade,
                    Total = 3,
                    Used = 1,
                },
            ],
            Supports = [],
        };

    /// <summary>
    /// A tick travels as itself plus one in fifteen bits, so 30000 becomes 30001 and stays below
    /// the limit of 32767.
    /// </summary>
    private static RespawnCooldownData[] Cooldowns =>
        [new() { CharacterName = CharacterName.Heavy, CooldownEndAt = 30000 }];
}
