/*
 * Sends a small value's bytes as one or two integers, low byte first whatever the machine's byte
 * order. Both methods must keep the same split and sequence.
 */
using System.Buffers.Binary;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Moves a value of one to four bytes as it lies in memory. Other sizes are ignored.</summary>
public static class UnsafeBitBufferExtensions
{
    public static void WriteSmallUnmanaged(
        this BitBufferWriter<SevenBitEncoding> writer,
        ReadOnlySpan<byte> value,
        int size
    )
    {
        // Three bytes go as a 16-bit integer and then a single byte.
        if (size is 2 or 3)
            writer.u16(BinaryPrimitives.ReadUInt16LittleEndian(value));
        // The last byte: index 0 for size 1, index 2 for size 3.
        if (size is 1 or 3)
            writer.u8(value[size - 1]);
        if (size is 4)
            writer.u32(BinaryPrimitives.ReadUInt32LittleEndian(value));
    }

    public static void ReadSmallUnmanaged(this BitBufferReader<SevenBitDecoding> reader, Span<byte> value, int size)
    {
        // Fills the first two bytes; for size 3 the next read adds the third.
        if (size is 2 or 3)
            BinaryPrimitives.WriteUInt16LittleEndian(value, reader.u16());
        if (size is 1 or 3)
            value[size - 1] = reader.u8();
        if (size is 4)
            BinaryPrimitives.WriteUInt32LittleEndian(value, reader.u32());
    }
}
