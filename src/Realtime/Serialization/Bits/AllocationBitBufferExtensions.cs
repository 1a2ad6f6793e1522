using System.Buffers;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The buffer operations that allocate their result.</summary>
public static class AllocationBitBufferExtensions
{
    /// <summary>The end marker is only part of the result when it falls inside the last byte of data.</summary>
    public static byte[] ToArray(this BitBufferWriter<SevenBitEncoding> writer) =>
        Export(writer, new byte[writer.LengthWritten]);

    /// <summary>The rented array may be longer than the message: take <c>LengthWritten</c> first.</summary>
    public static byte[] ToArray(this BitBufferWriter<SevenBitEncoding> writer, ArrayPool<byte> pool) =>
        Export(writer, pool.Rent(writer.LengthWritten));

    public static string String(this BitBufferReader<SevenBitDecoding> reader)
    {
        var units = ArrayPool<char>.Shared.Rent(reader.Options.CharSpanLengthMax);
        try
        {
            return new string(units, 0, (int)reader.c(units));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(units);
        }
    }

    private static byte[] Export(BitBufferWriter<SevenBitEncoding> writer, byte[] data)
    {
        writer.ToSpan(data);
        return data;
    }
}
