/*
 * Checks how the serializer packs the latest ticks of commands into one datagram and reads them
 * back. A tick's metadata has to be added first, then its commands, and then the batch is
 * serialized. Commands of the last four ticks go out again, grouped by actor and command code,
 * newest tick first. Expected bytes are put together with Wire, and generated batches widen the
 * cover. The other tests deal with refused calls, recovery after them and allocation.
 */
using System.Runtime.Serialization;
using CsCheck;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Realtime.Tests.Serialization;

public sealed class CommandBatchTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so ticks added in one test do not
    /// count in another.
    /// </summary>
    private readonly SimulationCommandsDataSerializer batch = new();

    [Fact]
    public void An_empty_batch_and_a_reload_are_the_bytes_worked_out_for_them()
    {
        // Ticks are sent in 15 bits counted from -1, so 100 becomes 101, the 65 in the second
        // byte, and 90 becomes 91, which starts at the top bit of the byte after it.
        batch.AddMetadata(new(100, 90));
        Assert.Equal(Wire.Hex("07 65 80 2D C0"), batch.Serialize());

        // The batch was already serialized for tick 100. A command for the same tick may still be
        // added, and the next call sends it.
        batch.AddCommand(new(100, new ReloadCommandData(5)));
        Assert.Equal(Wire.Hex("07 65 80 2D 40 05 80 22 0E"), batch.Serialize());
    }

    [Fact]
    public void Streams_travel_in_order_with_older_moves_as_deltas()
    {
        // Tick 96 falls outside the four ticks 97 to 100, so this reload is missing from the
        // expected bytes.
        Tick(96, new ReloadCommandData(6));
        Tick(97, Move(x: 5, yaw: 13));
        Tick(98, Move(x: 0.15f, yaw: 10));
        Tick(99, new GrenadeExplosionCommandData(9, [3], []), new AimSkillCommandData(5, SkillName.Sprint, true));
        // Two moves of one actor in one tick: the last one wins. The wire carries x as 10000,
        // which is 0 counted from -100 in hundredths; 50 would have been 15000.
        Tick(100, Move(x: 50, yaw: 0), Move(x: 0, yaw: 10), new TrapMineExplosionCommandData(9, 40));

        // Between streams, 0 means the same actor goes on with another code, 10 means a new actor
        // follows, and 11 ends the batch. Within a stream one flag per tick, from 100 down to 97,
        // tells whether a command is there.
        var wire = new Wire(7).Tick(100).Tick(-1).Flags("10").Bits(5, 15).Bits(1, 6);
        wire.Flags("1").Bits(10000, 15).Bits(300, 11).Bits(10000, 15).Bits(100, 12).Bits(0, 12).Flags("0");
        wire.Flags("1 1 1").Changed(31, 5).Changed(7, 4).Changed(16, 5).Flags("0");
        // Going from 0.15 to 5 is too far for the five-bit delta, so x is sent in full as (5 +
        // 100) * 100 = 10500, while y and z stay short.
        wire.Flags("1 1 1 0").Bits(10500, 15).Changed(7, 4).Changed(16, 5).Flags("1").Changed(61, 6).Changed(3, 3);
        wire.Flags("0").Bits(6, 6).Flags("0 1").Bits(3, 6).Flags("1 00");
        wire.Flags("10").Bits(9, 15).Bits(8, 6).Flags("0 1").Bits(1, 15).Bits(3, 15).Bits(0, 15).Flags("00");
        var bytes = wire.Flags("0").Bits(13, 6).Flags("1").Bits(40, 15).Flags("000 11").ToArray();
        Assert.Equal(bytes, batch.Serialize());

        var read = batch.Deserialize(bytes).Commands;
        Assert.Equal([100, 98, 97, 99, 99, 100], read.Select(command => command.Tick));
        Generated.AssertSame(Move(x: 5, yaw: 13), read[2].GameCommandData, tolerance: 0.01f);
    }

    [Fact]
    public void Generated_batches_of_every_kind_of_command_come_back() =>
        Gen.Int.Sample(seed =>
        {
            var (generated, random, codec) = (
                new Generated(seed),
                new Random(seed),
                new SimulationCommandsDataSerializer()
            );
            List<SimulationCommandData> sent = [];
            for (var tick = 0; tick < 6; tick++)
            {
                codec.AddMetadata(new(tick, tick - 1));
                // A move goes into each tick so that delta chains form; the other kinds join about
                // one time in three.
                foreach (
                    var type in Generated.CommandTypes.Where(type =>
                        type == typeof(MoveCommandData) || random.Next(3) == 0
                    )
                )
                {
                    sent.Add(new(tick, generated.Command(type, (short)random.Next(3))));
                    codec.AddCommand(sent[^1]);
                }
            }

            var (metadata, read) = codec.Deserialize(codec.Serialize());
            Assert.Equal((5, 4), (metadata.Tick, metadata.ConfirmedTick));
            // Of ticks 0 to 5 only 2 to 5 are still in the batch. The sort repeats the wire order:
            // actor, then code, then newest first.
            var expected = sent.Where(command => command.Tick >= 2)
                .OrderBy(command =>
                    ((short)command.GameCommandData.ActorId, command.GameCommandData.Code, -command.Tick)
                );
            // A turn within one step counts as none, and that can repeat along three deltas.
            Generated.AssertSame(expected, read, tolerance: 0.31f);
        });

    [Fact]
    public void A_delta_cannot_carry_a_player_out_of_the_arena()
    {
        // The change in z forces the position to be sent. The unchanged x then lands on step 16 of
        // 31 between -0.15 and 0.15, about 0.005 above zero, so without a limit it would come back
        // as more than 100.
        Tick(1, Move(x: 100, yaw: 0, z: 1));
        Tick(2, Move(x: 100, yaw: 0));

        Assert.Equal(
            100,
            Assert
                .IsType<MoveCommandData>(batch.Deserialize(batch.Serialize()).Commands[1].GameCommandData)
                .Transform.Position.X
        );
    }

    [Fact]
    public void Calls_out_of_order_are_refused()
    {
        AssertRefused("Should add command tick.", () => batch.Serialize());
        batch.AddMetadata(new(99, 90));
        batch.AddMetadata(new(100, 90));
        AssertRefused("Try to add metadata for 100 tick, while sent 100 before", () => batch.AddMetadata(new(100, 90)));
        AssertRefused("Trying to confirm 80 tick, while sent $90 larger before", () => batch.AddMetadata(new(101, 80)));
        AssertRefused(
            "Should add commands only for latest tick.",
            () => batch.AddCommand(new(99, new ReloadCommandData(5)))
        );
        // Tick 101 is still unknown because its metadata was refused just above, so a refused call
        // has not moved the latest tick on.
        AssertRefused("Should add command tick.", () => batch.AddCommand(new(101, new ReloadCommandData(5))));

        static void AssertRefused(string message, Action call) =>
            Assert.Equal(message, Assert.Throws<InvalidOperationException>(call).Message);
    }

    [Fact]
    public void A_refused_batch_leaves_nothing_in_front_of_the_next()
    {
        // AddCommand accepts x = 101 and Serialize refuses it, when part of the batch may already
        // be written. By tick 100 the move is too old to be sent, so only leftover bits could
        // change the bytes.
        Tick(1, Move(x: 101, yaw: 0));
        Assert.Throws<ArgumentOutOfRangeException>(batch.Serialize);

        batch.AddMetadata(new(100, 90));
        Assert.Equal(Wire.Hex("07 65 80 2D C0"), batch.Serialize());
    }

    [Fact]
    public void A_victim_count_beyond_the_datagram_is_refused()
    {
        // The count claims 32767 victims of 15 bits each, with only two bytes behind it.
        var bytes = new Wire(7).Tick(1).Tick(1).Flags("0").Bits(8, 6).Flags("1").Bits(32767, 15).Bytes(0, 0).ToArray();

        Assert.StartsWith(
            "Impossible count",
            Assert.Throws<SerializationException>(() => batch.Deserialize(bytes)).Message
        );
    }

    [Fact]
    public void Lent_moves_are_resent_as_they_were_and_a_steady_tick_allocates_nothing()
    {
        var (moves, buffer) = (new MoveCommandCycle(5), new byte[SimulationCommandsDataSerializer.LargestBatchBytes]);
        var least = long.MaxValue;
        // The first rounds may allocate while code and buffers warm up, so the test takes the
        // smallest figure of 40 rounds. Reading back stays outside the measured part because it
        // may allocate.
        for (var tick = 1; tick <= 40; tick++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            batch.AddMetadata(new(tick, tick - 1));
            batch.AddCommand(new(tick, moves.Next(new(new Position(tick, 0, 0), 0, 0))));
            var length = batch.Serialize(buffer);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);

            // Every tick of the batch carries its own pose, though the records have gone round the cycle.
            var read = batch.Deserialize(buffer.AsSpan(0, length)).Commands;
            Assert.Equal(
                Enumerable.Range(0, Math.Min(tick, Constants.CommandsResendCountMax)).Select(back => tick - back),
                read.Select(command =>
                    (int)MathF.Round(((MoveCommandData)command.GameCommandData).Transform.Position.X)
                )
            );
        }
        Assert.Equal(0, least);
    }

    private static MoveCommandData Move(float x, float yaw, float z = 0) => new(5, new(new Position(x, 0, z), yaw, 0));

    /// <summary>
    /// Confirming -1, the lowest value, in each call never breaks the rule that the confirmed tick
    /// may not go down.
    /// </summary>
    private void Tick(int tick, params IGameCommandData[] commands)
    {
        batch.AddMetadata(new(tick, -1));
        foreach (var command in commands)
            batch.AddCommand(new(tick, command));
    }
}
