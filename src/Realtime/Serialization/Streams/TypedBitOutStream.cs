/*
 * Collects one message at a time in a bit buffer and hands it out as bytes. BeginMessage clears
 * the buffer and writes the code, the write methods append fields, and ToArray or ToSpan exports
 * the result and clears the buffer again. Every export goes through ToSpan, so the reset happens
 * in one place. The fields carry no names or types, so TypedBitInStream has to read them in the
 * order and form in which they were written.
 */
using System.Buffers;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The writer of every realtime message. Its capacity is fixed, and it is empty again after each export.</summary>
public sealed class TypedBitOutStream(int capacity, BitBufferOptions? config = null)
{
    public BitBufferWriter<SevenBitEncoding> Stream { get; } = new(capacity, config);

    /// <summary>
    /// WriteComponentDiff notes this before it writes a component and returns to it when nothing
    /// has changed.
    /// </summary>
    public int BitsWritten => Stream.BitsWritten;

    /// <summary>Opens a message, dropping whatever a failed one left behind.</summary>
    public void BeginMessage(NetworkDataCode code)
    {
        Stream.Reset();
        WriteByte((byte)code);
    }

    /// <summary>
    /// The length is taken before Export runs, as the export empties the stream.
    /// </summary>
    public byte[] ToArray() => Export(new byte[Stream.LengthWritten]);

    /// <summary>
    /// The rented array may be longer than the message and belongs to the caller, who has to read
    /// Stream.LengthWritten beforehand to know where the message ends.
    /// </summary>
    public byte[] ToArray(ArrayPool<byte> pool) => Export(pool.Rent(Stream.LengthWritten));

    /// <summary>Exports the same bytes as <see cref="ToArray()"/> without allocating, and returns their count.</summary>
    public int ToSpan(Span<byte> destination)
    {
        try
        {
            var length = Stream.LengthWritten;
            // A destination shorter than the message makes the slice throw; a longer one keeps its
            // tail untouched.
            Stream.ToSpan(destination[..length]);
            return length;
        }
        finally
        {
            // Runs after a failure as well, so a message that could not be exported is gone and
            // has to be written anew.
            Stream.Reset();
        }
    }

    public void WriteBool(bool value) => Stream.b(value);

    public void WriteByte(byte value) => Stream.u8(value);

    public void WriteByte(byte value, int min, int max) => Stream.u32(value, min, max);

    public void WriteByteCount(byte value, byte max) => Stream.u8(value, 0, max);

    public void WriteShort(short value) => Stream.i16(value);

    public void WriteShort(short value, short min, short max) => Stream.i16(value, min, max);

    public void WriteInt(int value) => Stream.i32(value);

    public void WriteInt(int value, int min, int max) => Stream.i32(value, min, max);

    public void WriteIntCount(int value, int max) => Stream.i32(value, 0, max);

    public void WriteULong(ulong value) => Stream.u64(value);

    public void WriteFloat(float value) => Stream.f32(value);

    public void WriteFloat(float value, float min, float max, float precision) =>
        Stream.f32(value, min, max, precision);

    public void WriteString(string? value) => Stream.c(value);

    public bool WriteStringDiff(string? baseline, string? update)
    {
        // An ordinal comparison: a difference in case alone counts as a change, and two nulls are
        // equal and cost one bit.
        var changed = baseline != update;
        WriteBool(changed);
        if (changed)
            WriteString(update);
        return changed;
    }

    public bool WriteDiff(short baseline, short update, short min, short max) =>
        Stream.i16BDiff(baseline, update, min, max);

    public bool WriteDiff(short baseline, short update) => Stream.i16BDiff(baseline, update);

    public bool WriteDiff(float baseline, float update) => Stream.f32BDiff(baseline, update);

    public bool WriteDiff(double baseline, double update) => Stream.f64BDiff(baseline, update);

    public bool WriteDiff(ulong baseline, ulong update) => Stream.u64BDiff(baseline, update);

    public bool WriteDiff(sbyte baseline, sbyte update) => Stream.i8BDiff(baseline, update);

    public bool WriteDiff(ushort baseline, ushort update) => Stream.u16BDiff(baseline, update);

    public bool WriteDiff(long baseline, long update) => Stream.i64BDiff(baseline, update);

    public bool WriteDiff(uint baseline, uint update) => Stream.u32BDiff(baseline, update);

    public bool WriteDiff(byte baseline, byte update) => Stream.u8BDiff(baseline, update);

    /// <summary>
    /// The argument types choose the encoding among these overloads: two ints go out as i32 and two
    /// shorts as i16, and the reader must ask for the same.
    /// </summary>
    public bool WriteDiff(int baseline, int update) => Stream.i32BDiff(baseline, update);

    private byte[] Export(byte[] data)
    {
        ToSpan(data);
        return data;
    }
}
