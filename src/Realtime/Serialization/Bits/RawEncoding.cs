/*
 * Writes and reads integers as their plain 32-bit pattern, with signed values cast to unsigned and
 * back.
 */
namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Every integer in 32 plain bits, whatever width is asked for.</summary>
public readonly struct RawEncoding : ICompression<BitBufferWriter<RawEncoding>>
{
    public void u32(BitBufferWriter<RawEncoding> b, uint value) => b.raw(value, 32);

    public void i32(BitBufferWriter<RawEncoding> b, int value) => u32(b, encode(value));

    /// <summary>
    /// The cast keeps the bits: -1 travels as 4294967295 and decode makes it -1 again.
    /// </summary>
    public uint encode(int value) => (uint)value;

    public void i32(BitBufferWriter<RawEncoding> b, int value, int numberOfBits) => i32(b, value);
}

public readonly struct RawDecoding : IDecompression<BitBufferReader<RawDecoding>>
{
    public uint u32(BitBufferReader<RawDecoding> b) => b.raw(32);

    public int i32(BitBufferReader<RawDecoding> b) => decode(u32(b));

    public int decode(uint value) => (int)value;

    /// <summary>
    /// Ignores the width just as the writer does; honouring it on one side alone would shift
    /// everything that follows.
    /// </summary>
    public int i32(BitBufferReader<RawDecoding> b, int numberOfBits) => i32(b);
}
