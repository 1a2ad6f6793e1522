/*
 * Pins down the bit format of the buffer writer and reader against bytes worked out by hand. Each
 * row of Encodings is written with a new writer, compared with its bytes, and then read back from
 * the hex text and not from the writer, so an error shared by both sides still shows.
 * ImpossibleInput holds bits that must end in an InvalidOperationException. The remaining tests
 * cover the writer's refusals, moving back, peeking, small spans and the raw encoding.
 */
using Tarnvale.Common.Realtime.Serialization;
using Reader = Tarnvale.Common.Realtime.Serialization.BitBufferReader<Tarnvale.Common.Realtime.Serialization.SevenBitDecoding>;
using Writer = Tarnvale.Common.Realtime.Serialization.BitBufferWriter<Tarnvale.Common.Realtime.Serialization.SevenBitEncoding>;

namespace Tarnvale.Realtime.Tests.Serialization;

/// <summary>
/// Bits fill a byte from the lowest up. In the row D3 84, 1234 travels as its distance from -1,
/// which is 1235 or 0x4D3, in 15 bits; the marker then sets bit 15 and gives 0x84D3. Signed
/// integers without a range go zigzag, so -3 becomes 5. A string starts with two bits that choose
/// 7, 8 or 9 bits per character, or a flag before each one for 7 or 16, and its length follows.
/// </summary>
public sealed class BitBufferTests
{
    // A last byte that is not full ends with the marker bit.
    public static TheoryData<string, Action<Writer>, Func<Reader, object>, object> Encodings =>
        new()
        {
            { "AC 02", w => w.u32(300), r => r.u32(), 300u },
            { "FF FF FF FF 0F", w => w.u32(uint.MaxValue), r => r.u32(), uint.MaxValue },
            { "D7 04", w => w.i32(-300), r => r.i32(), -300 },
            { "01 01", w => w.i64(-1), r => r.i64(), -1L },
            { "00 01", w => w.u64(1UL << 32), r => r.u64(), 1UL << 32 },
            { "05", w => w.i8(-3), r => r.i8(), (sbyte)-3 },
            { "D3 84", w => w.i32(1234, -1, 30000), r => r.i32(-1, 30000), 1234 },
            { "02", w => w.i32(5, 5, 5), r => r.i32(5, 5), 5 },
            { "A5", w => w.f32(0.37f, 0, 1, 0.01f), r => r.f32(0, 1, 0.01f), 0.37f },
            { "3F", w => w.f32(0.15f, -0.15f, 0.15f, 0.01f), r => r.f32(-0.15f, 0.15f, 0.01f), 0.15f },
            { "15", w => w.f32(10, 0, 30, numberOfBits: 4), r => r.f32(0, 30, numberOfBits: 4), 10f },
            { "00 00 80 3F", w => w.f32(1), r => r.f32(), 1f },
            { "08 20 D3", w => w.c("Hi"), r => r.String(), "Hi" },
            { "05 A4 07", w => w.c("é"), r => r.String(), "é" },
            { "0A B0 4C 17", w => w.c("Ĭé"), r => r.String(), "Ĭé" },
            { "0B B4 20 10 0E", w => w.c("Жa"), r => r.String(), "Жa" },
            { "02", w => w.i16BDiff(5, 5), r => r.i16BDiff(5), (short)5 },
            { "0B 02", w => w.i16BDiff(5, -3), r => r.i16BDiff(5), (short)-3 },
        };

    /// <summary>
    /// A 32-bit value needs at most five groups of seven bits, with four bits in the last, so a
    /// sixth byte or a fifth of 1F is refused, and so is 80 00, which spends two bytes on zero. 03
    /// and 65 hold 3 and 101 where the ranges end at 2 and at step 100.
    /// </summary>
    public static TheoryData<string, Action<Reader>> ImpossibleInput =>
        new()
        {
            { "80 80 80 80 80 01", r => r.u32() },
            { "FF FF FF FF 1F", r => r.u32() },
            { "80 00", r => r.u32() },
            { "03", r => r.u8(0u, 2u) },
            { "65", r => r.f32(0, 1, 0.01f) },
            { "FF", r => r.raw(9) },
            { "02 00 00", r => r.u8(new byte[8]) },
        };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void A_value_takes_the_bytes_worked_out_for_it(
        string hex,
        Action<Writer> write,
        Func<Reader, object> read,
        object value
    )
    {
        var writer = new Writer();
        write(writer);

        Assert.Equal(Wire.Hex(hex), writer.ToArray());
        Assert.Equal(value, read(Reading(hex)));
    }

    [Theory]
    [MemberData(nameof(ImpossibleInput))]
    public void What_no_writer_could_have_sent_is_refused(string hex, Action<Reader> read)
    {
        // An earlier, longer datagram must not show through behind this one.
        var reader = Reading("01 01 01 01 01 01 01 01 01 01 01 01");
        // If the old length survived the copy, raw(9) on FF would take its ninth bit from the
        // earlier bytes and succeed.
        reader.CopyFrom(Wire.Hex(hex));

        Assert.Throws<InvalidOperationException>(() => read(reader));
    }

    [Fact]
    public void The_writer_refuses_what_does_not_fit()
    {
        // Capacity counts chunks of 32 bits. "four" needs 28 bits for its letters alone, and its
        // header takes it past the end.
        var writer = new Writer(capacity: 1);
        Assert.Throws<ArgumentOutOfRangeException>(() => writer.raw(5, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => writer.i32(1001, 0, 1000));
        Assert.Throws<ArgumentOutOfRangeException>(() => writer.f32(0.5f, 1, 3, 0.01f));
        Assert.Throws<ArgumentOutOfRangeException>(() => writer.c("four"));

        // These 32 bits fit only because the four refused calls left the position at zero. ToArray
        // then needs one more bit, so a buffer that is full to the last bit cannot be turned into
        // bytes.
        writer.raw(uint.MaxValue, 32);
        Assert.Equal(
            "Writing 1 bits will exceed maximal capacity of 32, while 32 bits written",
            Assert.Throws<InvalidOperationException>(writer.ToArray).Message
        );
    }

    [Fact]
    public void Going_back_over_a_chunk_boundary_keeps_only_the_earlier_bits()
    {
        var writer = new Writer();
        writer.raw(0xFFFFFF, 24);
        writer.raw(0xFFFFFF, 24);
        // Bit 48 is in the second chunk and bit 20 in the first. Old ones left between bits 20 and
        // 39 would spoil both the zero count and the bytes.
        writer.SetPosition(20);
        writer.raw(0, 20);

        Assert.Equal(20u, writer.GetLastInRowZeroBitCount());
        Assert.Equal(Wire.Hex("FF FF 0F 00 00"), writer.ToArray());
    }

    [Fact]
    public void Peeks_do_not_consume()
    {
        var reader = Reading("05 07");

        // The byte 05 is 5 unsigned and -3 as zigzag, and BitsRead stays 0 after three peeks.
        Assert.Equal((-3, 5u, -3, 0), (reader.i32Peek(), reader.u32Peek(), reader.i32Peek(8), reader.BitsRead));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_small_value_comes_back_whatever_its_size(int size)
    {
        byte[] value = [0x81, 0x92, 0xA3, 0xB4];
        var writer = new Writer();
        writer.WriteSmallUnmanaged(value, size);

        var read = new byte[size];
        Reading(Convert.ToHexString(writer.ToArray())).ReadSmallUnmanaged(read, size);
        Assert.Equal(value[..size], read);
    }

    [Fact]
    public void The_raw_encoding_spends_32_bits_on_every_integer()
    {
        var writer = new BitBufferWriter<RawEncoding>();
        writer.i8(-2);
        var reader = new BitBufferReader<RawDecoding>(writer);
        reader.Reset();

        // The sign fills all 32 bits here; the seven-bit encoding would have sent -2 as 3.
        Assert.Equal(0xFFFFFFFEu, writer.Chunks[0]);
        Assert.Equal(-2, reader.i8());
    }

    private static Reader Reading(string hex) => new TypedBitInStream(Wire.Hex(hex)).Stream;
}
