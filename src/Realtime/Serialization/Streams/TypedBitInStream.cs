using System.Runtime.Serialization;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The reader of every realtime message. It grows to the largest datagram it has been given.</summary>
public sealed class TypedBitInStream
{
    public TypedBitInStream(int capacity, BitBufferOptions? config = null) => Stream = new(capacity, config);

    public TypedBitInStream(ReadOnlySpan<byte> span, BitBufferOptions? config = null)
        : this(BitBuffer.DefaultU32Capacity, config) => FromSpan(span);

    public BitBufferReader<SevenBitDecoding> Stream { get; }

    public void FromSpan(ReadOnlySpan<byte> span) => Stream.CopyFrom(span);

    public void FromArray(byte[] data) => FromSpan(data);

    public void Reset() => Stream.Reset();

    /// <summary>Loads a datagram and reads its code, which must be the expected one.</summary>
    public void BeginMessage(ReadOnlySpan<byte> span, NetworkDataCode expected)
    {
        FromSpan(span);
        var code = (NetworkDataCode)ReadByte();
        if (code != expected)
            throw new SerializationException($"Wrong {nameof(NetworkDataCode)}: {code}.");
    }

    /// <summary>Refuses a count that the rest of the datagram cannot hold, before anything is allocated for it.</summary>
    public int PossibleCount(int count, int minBitsPerItem) =>
        count >= 0 && (long)count * minBitsPerItem <= Stream.BitsLeft
            ? count
            : throw new SerializationException($"Impossible count {count} with {Stream.BitsLeft} bits left.");

    public bool ReadBool() => Stream.b();

    public byte ReadByte() => Stream.u8();

    public byte ReadByte(uint min, uint max) => Stream.u8(min, max);

    public byte ReadByteCount(byte max) => Stream.u8(0, max);

    public short ReadShort() => Stream.i16();

    public short ReadShort(short min, short max) => Stream.i16(min, max);

    public int ReadInt() => Stream.i32();

    public int ReadInt(int min, int max) => Stream.i32(min, max);

    public int ReadIntCount(int max) => Stream.i32(0, max);

    public ulong ReadULong() => Stream.u64();

    public float ReadFloat() => Stream.f32();

    public float ReadFloat(float min, float max, float precision) => Stream.f32(min, max, precision);

    public string ReadString() => Stream.String();

    public string ReadStringDiff(string baseline) => ReadBool() ? ReadString() : baseline;
}
