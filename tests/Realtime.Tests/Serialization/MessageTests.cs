/*
 * Pins the exact bytes of the one-off messages and checks that they read back. Expected datagrams
 * are spelled with Wire or short hex, while the larger records come from Samples. Design data
 * travels in gzipped JSON blocks, and Wire.Block packs those with the same CompressedJson as the
 * serializers, so byte comparison proves the framing while separate value checks prove the
 * content. Malformed joins, counters beyond a byte and oversized blocks are covered as well.
 */
using System.IO.Compression;
using System.Runtime.Serialization;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Realtime.Tests.Serialization;

public sealed class MessageTests
{
    /// <summary>
    /// The first bits after the code fill each byte from its low end, and a single 1 closes a
    /// partly filled last byte. For "04 05", code 4 is followed by team 1 in two bits and the
    /// closing bit worth 4, giving 5. For "09 31", class 17 in five bits plus the closing 32 gives
    /// 49, or 0x31.
    /// </summary>
    public static TheoryData<IDataSerializer, object, byte[]> SmallMessages =>
        new()
        {
            { new GameEndedEventDataSerializer(), new GameEndedEventData(TeamNo.First), Wire.Hex("04 05") },
            {
                new SpawnCharacterCommandDataSerializer(),
                new SpawnCharacterCommandData(CharacterName.Heavy),
                Wire.Hex("09 31")
            },
            {
                new NotificationEventDataSerializer(),
                new NotificationEventData(NotificationName.Kills, NotificationTierName.Tier3, 64),
                Wire.Hex("06 61 00 03 02")
            },
            {
                new JoinGameCommandDataSerializer(),
                new JoinGameCommandData(Samples.Id),
                new Wire(11).Bits(16, 9).Bytes(Samples.IdBytes).ToArray()
            },
            {
                new SpawnBotCharacterCommandDataSerializer(),
                new SpawnBotCharacterCommandData(Samples.Id, CharacterName.Healer),
                new Wire(10).Bits(16, 9).Bytes(Samples.IdBytes).Bits(27, 5).ToArray()
            },
        };

    /// <summary>
    /// Each row trips a different check: another message's code, a number that names no code and so
    /// prints as 200, sixteen zero bytes for the id, and a declared length of 15.
    /// </summary>
    public static TheoryData<byte[], string> BadJoins =>
        new()
        {
            { Wire.Hex("06 61 00 03 02"), "Wrong NetworkDataCode: Notification." },
            { [200], "Wrong NetworkDataCode: 200." },
            { new Wire(11).Bits(16, 9).Bytes(new byte[16]).ToArray(), "Must be non empty id" },
            { new Wire(11).Bits(15, 9).Bytes(Samples.IdBytes).ToArray(), "An identifier has 16 bytes, not 15." },
        };

    /// <summary>
    /// The message that comes back is a new object, so the second assertion needs message types
    /// that compare by value.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmallMessages))]
    public void A_small_message_is_the_bytes_worked_out_for_it(IDataSerializer serializer, object message, byte[] bytes)
    {
        Assert.Equal(bytes, serializer.Serialize(message));
        Assert.Equal(message, serializer.Deserialize(bytes));
    }

    /// <summary>
    /// Eight bits fill the one byte exactly, so no closing bit follows. Both commands share one
    /// serializer class and differ just in the code given to its constructor.
    /// </summary>
    [Fact]
    public void The_bot_requests_are_their_code_alone()
    {
        Assert.Equal(
            [8],
            new EmptyServiceCommandDataSerializer(NetworkDataCode.ReadyToTakeBotControlCommand).Serialize(
                new ReadyToTakeBotControlCommandData()
            )
        );
        Assert.Equal(
            [12],
            new EmptyServiceCommandDataSerializer(NetworkDataCode.RequestBotControlCommand).Serialize(
                new RequestBotControlCommandData()
            )
        );
    }

    [Theory]
    [MemberData(nameof(BadJoins))]
    public void A_bad_join_says_what_is_wrong(byte[] bytes, string message) =>
        Assert.Equal(
            message,
            Assert.Throws<SerializationException>(() => new JoinGameCommandDataSerializer().Deserialize(bytes)).Message
        );

    [Fact]
    public void Statistics_are_the_bytes_worked_out_for_them()
    {
        // Player 7 has 300 kills, which stop at 255. Team scores are signed and sent as zigzag
        // numbers in groups of seven bits: 64 doubles to 128, which needs the two bytes 0x80 and
        // 0x01, while 0 takes one byte.
        var bytes = new Wire(5)
            .Bytes(1)
            .Bits(7, 15)
            .Bytes(255, 2, 3)
            .Flags("1")
            .Bits(2, 2)
            .Bits(0, 2)
            .Bytes(2)
            .Bits('H', 7)
            .Bits('i', 7)
            .Bytes(12)
            .Bytes(2)
            .Bits(1, 2)
            .Bytes(0)
            .Bits(2, 2)
            .Bytes(0x80, 0x01)
            .ToArray();
        Assert.Equal(bytes, new MatchStatsEventDataSerializer().Serialize(Samples.Stats));

        // The result borrows its containers from the ObjectProvider, so the assertions must run
        // before the using hands them back at the end of the method.
        using var read = new MatchStatsEventDataDeserializer(new ObjectProvider()).Deserialize(bytes);
        var player = read.Players[7];
        Assert.Equal(
            (255, 2, 3, true, TeamNo.Second, "Hi", 12),
            (player.Kills, player.Deaths, player.Assists, player.IsMvp, player.TeamNo, player.Name, player.Level)
        );
        Assert.Equal(64, read.Teams[TeamNo.Second].Score);
    }

    /// <summary>
    /// Clamping is told apart from a plain byte cast, which would turn 256 into 0, 300 into 44 and
    /// -1 into 255.
    /// </summary>
    [Theory]
    [InlineData(254, 254)]
    [InlineData(256, 255)]
    [InlineData(300, 255)]
    [InlineData(int.MaxValue, 255)]
    [InlineData(-1, 0)]
    public void Counters_that_do_not_fit_their_byte_stop_at_its_ends(int counted, int shown)
    {
        var stats = new MatchStatsEventData([TeamNo.First]);
        stats.Players[3] = new(3)
        {
            Kills = counted,
            Deaths = counted,
            Assists = counted,
            Level = counted,
        };

        using var read = new MatchStatsEventDataDeserializer(new ObjectProvider()).Deserialize(
            new MatchStatsEventDataSerializer().Serialize(stats)
        );

        var player = read.Players[3];
        Assert.Equal((shown, shown, shown, shown), (player.Kills, player.Deaths, player.Assists, player.Level));
    }

    [Fact]
    public void Game_joined_frames_its_blocks_and_brings_the_design_data_back()
    {
        // Samples.GameJoined builds a new graph on each access, so one copy is kept for both the
        // expected blocks and the serializer.
        var sent = Samples.GameJoined;
        var wire = new Wire(2).Block(sent.ModeInfo).Bits(16, 16).Bytes(Samples.IdBytes).Bits(2, 2);
        // The cooldown list has its count in four bits, then class 17 and tick 30000, which
        // Wire.Tick stores as 30001 in fifteen bits. The last byte is the sample's -1 in zigzag
        // form, where -1 becomes 1.
        var bytes = wire.Block(sent.Characters)
            .Block(sent.Consumables)
            .Bits(1, 4)
            .Bits(17, 5)
            .Tick(30000)
            .Bits(7, 15)
            .Tick(1234)
            .Bytes(1)
            .ToArray();
        var serializer = new GameJoinedEventDataSerializer();
        Assert.Equal(bytes, serializer.Serialize(sent));

        var read = serializer.Deserialize(bytes);
        // Serializing the result again compares the whole graph without needing equality on its
        // types. A value that the JSON drops in both directions would still pass, hence the checks
        // by value below.
        Assert.Equal(bytes, serializer.Serialize(read));
        var mode = Assert.IsType<AssaultModeInfo>(read.ModeInfo);
        // The zone's radius of 5 comes back as 25 squared. The sample names TeamNo.First, and the
        // attacking team is then Second.
        Assert.Equal(
            (9000, TeamNo.Second, 25f, 2f),
            (mode.GameDuration, mode.AttackTeam, mode.Zones[0].RadiusSqr, mode.GameArmor.DamageFactor)
        );
        Assert.Equal(6, mode.EffectsInfo.Get<BurningEffectInfo>(EffectName.Burning).PeriodicDamageIntervalsPerUsage);
        Assert.Equal(1.5f, Assert.IsType<BowWeaponInfo>(read.Characters[0].Weapon).TensionSpeed);

        // Indexes follow the order of the skills in Samples.Bowman, so reordering that list breaks
        // these casts. The med kit's 20 equals its interval of 5 times 4 intervals, and the area's
        // 9 is its radius of 3 squared.
        var skills = read.Characters[0].Skills;
        Assert.Equal(7, Assert.IsType<SerialDashSkillInfo>(skills[1]).ActiveTime);
        Assert.Equal(20, Assert.IsType<MedKitSkillInfo>(skills[2]).RegenerationInterval);
        Assert.Equal(0, Assert.IsType<CritChanceSkillInfo>(skills[3]).CritChance);
        Assert.Equal(9, Assert.IsType<HealAoESkillInfo>(skills[4]).AoE.RadiusSqr);
    }

    [Fact]
    public void Bot_control_frames_its_blocks()
    {
        var sent = Samples.BotControlTaken;
        // Here the team, First as 1 in two bits, comes before the id, whereas the joined message
        // has it after the id.
        var wire = new Wire(3).Bits(1, 2).Bits(16, 16).Bytes(Samples.IdBytes);
        var bytes = wire.Block(sent.Characters)
            .Block(sent.Consumables)
            .Bits(1, 4)
            .Bits(17, 5)
            .Tick(30000)
            .Bits(9, 15)
            .ToArray();
        var serializer = new BotControlTakenEventDataSerializer();

        Assert.Equal(bytes, serializer.Serialize(sent));
        Assert.Equal(bytes, serializer.Serialize(serializer.Deserialize(bytes)));
    }

    [Fact]
    public void A_block_is_gzipped_json_that_names_only_derived_types()
    {
        // The type argument fixes the declared element type. An element that is exactly SkillInfo
        // needs no $type, but the sprint skill must carry one or it would be read back as its
        // base.
        var block = CompressedJson.SerializeAndCompress<SkillInfo[]>([
            new SkillInfo(),
            new SprintSkillInfo(new SkillInfo { Name = SkillName.Sprint }, 1.5f),
        ]);
        // Plain GZipStream is used instead of CompressedJson, so the block is shown to be standard
        // gzip.
        using var text = new StreamReader(new GZipStream(new MemoryStream(block), CompressionMode.Decompress));

        // TrimStart binds to the last literal alone. It strips the blank that keeps the literal's
        // opening quotes apart from the quote of SpeedMultiplier.
        Assert.Equal(
            """[{"Name":0,"Type":0,"CooldownTime":0,"ActiveTime":0},"""
                + """{"$type":"Tarnvale.Common.Realtime.Data.SprintSkillInfo, Tarnvale.Common","""
                + """ "SpeedMultiplier":1.5,"Name":4,"Type":0,"CooldownTime":0,"ActiveTime":0}]""".TrimStart(),
            text.ReadToEnd()
        );
    }

    [Fact]
    public void A_block_that_inflates_beyond_the_cap_is_refused()
    {
        // The JSON quotes around the string add two bytes, which puts it just past the cap, yet
        // repeated blanks pack small enough for the 16-bit length.
        var bomb = new Wire(2).Block(new string(' ', CompressedJson.MaxInflatedBytes)).ToArray();

        // The word "inflates" matters, because a JSON string is no mode info either and could be
        // refused for that instead.
        Assert.Contains(
            "inflates",
            Assert.Throws<SerializationException>(() => new GameJoinedEventDataSerializer().Deserialize(bomb)).Message
        );
    }
}
