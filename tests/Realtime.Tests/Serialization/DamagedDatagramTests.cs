/*
 * Feeds cut, bit-flipped and noisy datagrams to the deserializers and demands that each is either
 * read or refused with a SerializationException, within an allocation limit. Each test builds a
 * good message and hands it to Fuzz with a read action. Some add a check that runs after each
 * refusal, to show that the same reader still handles the good bytes. Design data has its own
 * loop, which damages the JSON before it is compressed.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Realtime.Tests.Serialization;

public sealed class DamagedDatagramTests
{
    /// <summary>
    /// One mebibyte for a single read, so a damaged count cannot lead to a huge list before the
    /// missing data is noticed.
    /// </summary>
    private const int AllocationLimit = 1 << 20;

    public static TheoryData<IDataSerializer, object> Messages =>
        new()
        {
            { new JoinGameCommandDataSerializer(), new JoinGameCommandData(Samples.Id) },
            { new SpawnCharacterCommandDataSerializer(), new SpawnCharacterCommandData(CharacterName.Heavy) },
            {
                new SpawnBotCharacterCommandDataSerializer(),
                new SpawnBotCharacterCommandData(Samples.Id, CharacterName.Heavy)
            },
            { new GameEndedEventDataSerializer(), new GameEndedEventData(TeamNo.First) },
            {
                new NotificationEventDataSerializer(),
                new NotificationEventData(NotificationName.Kills, NotificationTierName.Tier1, 300)
            },
            { new GameJoinedEventDataSerializer(), Samples.GameJoined },
            { new BotControlTakenEventDataSerializer(), Samples.BotControlTaken },
        };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Events_and_service_commands(IDataSerializer serializer, object message)
    {
        var good = serializer.Serialize(message);

        Fuzz(good, bytes => serializer.Deserialize(bytes));
        // Bytes are compared instead of objects, so the messages need no equality of their own. It
        // also shows that the serializer still works after all the damage.
        Assert.Equal(good, serializer.Serialize(serializer.Deserialize(good)));
    }

    [Fact]
    public void Design_data_that_is_damaged_before_compression()
    {
        // Damage to the compressed bytes ends at the checksum; this reaches the JSON reader behind it.
        var (sent, random) = (Samples.GameJoined, new Random(1));
        var (mode, characters) = (Tree(sent.ModeInfo), Tree(sent.Characters));
        JToken[] strays =
        [
            JValue.CreateNull(),
            "text",
            "System.IO.FileInfo, System.IO",
            -1,
            1e40,
            JToken.Parse("99999999999999999999999"),
            true,
            new JArray(1),
            new JObject(),
        ];
        for (var attempt = 0; attempt < 1000; attempt++)
        {
            // The trees are cloned for each attempt, so only one token is damaged at a time. The
            // roots sit inside this array and can be replaced as well.
            var damaged = new JArray(mode.DeepClone(), characters.DeepClone());
            // Properties are left out because Json.NET does not let a bare value stand in an
            // object in place of a property. The nine strays take turns, about 111 attempts each.
            random
                .GetItems([.. damaged.Descendants().Where(token => token is not JProperty)], 1)[0]
                .Replace(strays[attempt % strays.Length]);
            var bytes = new Wire(2)
                .Block(damaged[0])
                .Bits(16, 16)
                .Bytes(Samples.IdBytes)
                .Bits(1, 2)
                .Block(damaged[1])
                .Block(sent.Consumables)
                .Bytes(new byte[6])
                .ToArray();

            var error = Record.Exception(() => new GameJoinedEventDataSerializer().Deserialize(bytes));
            // No error is fine too, since some replacements still make valid design data.
            if (error is not (null or SerializationException))
                Assert.Fail($"{damaged}: {error}");
        }

        static JToken Tree<T>(T value) =>
            JToken.Parse(JsonConvert.SerializeObject(value, typeof(T), new DefaultSerializerSettings()));
    }

    [Fact]
    public void Statistics()
    {
        var (writer, reader) = (
            new MatchStatsEventDataSerializer(),
            new MatchStatsEventDataDeserializer(new ObjectProvider())
        );
        var good = writer.Serialize(Samples.Stats);

        // The reader draws on pools and is used for the whole run, so the check after each refusal
        // would show a pooled object that came back in a bad state.
        Fuzz(
            good,
            bytes => reader.Deserialize(bytes).Dispose(),
            () => Assert.Equal(good, writer.Serialize(reader.Deserialize(good)))
        );
    }

    [Fact]
    public void Command_batches()
    {
        var (generated, batch) = (new Generated(1), new SimulationCommandsDataSerializer());
        for (var tick = 0; tick < 2; tick++)
        {
            batch.AddMetadata(new(tick, -1));
            foreach (var type in Generated.CommandTypes)
                batch.AddCommand(new(tick, generated.Command(type, 3)));
        }

        var good = batch.Serialize();
        // Each command type forms its own stream for actor 3, so none replaces another and two
        // ticks give 2 * 33 commands. A new command type changes that number.
        Fuzz(
            good,
            bytes => batch.Deserialize(bytes).Commands.Dispose(),
            () => Assert.Equal(2 * 33, batch.Deserialize(good).Commands.Count)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Snapshots(bool asDelta)
    {
        var (generated, writer, pools) = (new Generated(2), new SimulationStateSerializer(), new ObjectProvider());
        var baseline = Crowded(1, null);
        var state = Crowded(2, baseline);
        // A delta can only be read by a reader that already holds the baseline, so the first
        // snapshot is always sent in full.
        var (first, good) = (writer.Serialize(null, baseline), writer.Serialize(asDelta ? baseline : null, state));
        // The full form of the same state is the yardstick: a delta that was applied rightly must
        // serialize to these bytes.
        var intact = writer.Serialize(null, state);

        // A reader remembers each tick it accepts, so every attempt needs a new one.
        SimulationStateDeserializer reader = null!;
        // The reader lives outside the lambda so that the check after a refusal uses the very one
        // that refused, with its baseline still in place.
        Fuzz(
            good,
            bytes =>
            {
                reader = new(4, pools);
                reader.Deserialize(first);
                reader.Deserialize(bytes)?.Dispose();
            },
            () => Assert.Equal(intact, writer.Serialize(null, reader.Deserialize(good)!.Value))
        );

        // A state has 0 to 4 players, so more than two turn up in about two of five tries. The
        // sequence is lazy and stops at the first hit; First throws if 100 tries bring none.
        SimulationState Crowded(int tick, SimulationState? previous) =>
            Enumerable
                .Range(0, 100)
                .Select(_ => generated.State(tick, previous))
                .First(candidate => candidate.GameState.Players.Count > 2);
    }

    /// <summary>Any exception but the documented one, and any cut datagram that is accepted, fails the test.</summary>
    private static void Fuzz(byte[] good, Action<byte[]> read, Action? afterRefusal = null)
    {
        // A first read outside the measured part takes the one-time allocations and fails at once
        // if the good bytes are not readable.
        read(good);
        for (var length = 0; length < good.Length; length++)
            Assert.False(Accepts(good[..length]), $"Accepted {length} of {good.Length} bytes.");

        // The seed comes from the length, so a failure repeats as long as the datagram is the
        // same.
        var random = new Random(good.Length);
        for (var attempt = 0; attempt < 1500; attempt++)
        {
            byte[] flipped = [.. good];
            // One to three flips, and two may hit the same bit and cancel out. Damaged values can
            // also be valid, so the result is not checked here, only the kind of error and the
            // allocation.
            for (var flips = random.Next(1, 4); flips > 0; flips--)
                flipped[random.Next(good.Length)] ^= (byte)(1 << random.Next(8));
            Accepts(flipped);

            // Keeping a good head takes the noise past the checks at the front.
            var noise = new byte[random.Next(200)];
            random.NextBytes(noise);
            Accepts([.. good[..random.Next(1, good.Length)], .. noise]);
        }

        bool Accepts(byte[] bytes)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => read(bytes));
            // The counter covers this thread only, so the read has to finish on it. The exception
            // itself counts towards the limit.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationLimit);
            if (error is null)
                return true;

            Assert.True(error is SerializationException, $"{Convert.ToHexString(bytes)}: {error}");
            afterRefusal?.Invoke();
            return false;
        }
    }
}
