/*
 * Writes integers in groups of seven bits, with signed ones zig-zagged first, and reads them back.
 * The reader accepts only the shortest form of a number, which is the one the writer produces: 300
 * is 0xAC, 0x02.
 */
namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Variable-length integers, zig-zagged when signed. Every message uses this encoding.</summary>
public readonly struct SevenBitEncoding : ICompression<BitBufferWriter<SevenBitEncoding>>
{
    public void u32(BitBufferWriter<SevenBitEncoding> b, uint value) => BitOptsExtensions.u32(b, value);

    public void i32(BitBufferWriter<SevenBitEncoding> b, int value) => u32(b, encode(value));

    public uint encode(int value) => value.ZigZag();

    /// <summary>
    /// Zig-zag comes before the width check, so 3 bits hold -4 to 3, and 4, which becomes 8, is
    /// refused.
    /// </summary>
    public void i32(BitBufferWriter<SevenBitEncoding> b, int value, int numberOfBits) =>
        b.raw(encode(value), numberOfBits);
}

public readonly struct SevenBitDecoding : IDecompression<BitBufferReader<SevenBitDecoding>>
{
    private const int LastGroupShift = 28;

    public uint u32(BitBufferReader<SevenBitDecoding> b)
    {
        uint value = 0;
        for (var shift = 0; ; shift += 7)
        {
            var group = b.raw(8);
            // Four groups fill 28 bits, so the fifth may bring only 4 more. A continuation bit
            // there also exceeds 0x0F, which ends the loop.
            var overflows = shift == LastGroupShift && group > 0x0F;
            // A zero byte after the first adds nothing to the value.
            var isPadding = shift > 0 && group == 0;
            if (overflows || isPadding)
                throw new InvalidOperationException("Variable-length integer is too long");

            value |= (group & 0x7F) << shift;
            if (group < 0x80)
                return value;
        }
    }

    public int i32(BitBufferReader<SevenBitDecoding> b) => decode(u32(b));

    public int decode(uint value) => value.ZagZig();

    public int i32(BitBufferReader<SevenBitDecoding> b, int numberOfBits) => decode(b.raw(numberOfBits));
}
